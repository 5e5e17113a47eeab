/*
 * Adds one shake to a camera, its size and length worked out for the pair at each run.
 */
namespace Zorvane.Runtime.Cameras;

[Title("Shake Camera")]
[Category("Cameras/Shake Camera")]
[Description("Jolts a camera; the shaking dies away by itself")]
[ParameterHelp("Degrees", "The largest swing. 0.5 suits a light blow and 3 an explosion")]
[ParameterHelp("Frequency", "Swings a second")]
[Keywords("Impact", "Tremor", "Hit")]
[Icon(typeof(IconCamera), ThemeColor.Yellow)]
public sealed class InstructionShakeCamera : ImmediateInstruction
{
    [Authored]
    private SceneObjectProperty m_Camera = GetMainCamera.Create();

    [Authored, ShortForm]
    private NumberProperty m_Degrees = new(1);

    [Authored]
    private NumberProperty m_Duration = new(0.3);

    /// <summary>
    /// A plain number, so unlike the degrees and the duration it does not depend on the pair.
    /// </summary>
    [Authored]
    private float m_Frequency = 13f;

    public override string Title => $"Shake {m_Camera} by {m_Degrees} degrees";

    /// <summary>
    /// Without a ShotCamera the whole call is skipped, so neither number property is read.
    /// </summary>
    protected override void Apply(SelfTargetPair pair) =>
        m_Camera.Get<ShotCamera>(pair)?.Shake.Add(m_Degrees.GetSingle(pair), m_Duration.GetSingle(pair), m_Frequency);
}
