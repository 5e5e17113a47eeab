/*
 * Reads the luminance that LuminanceManager gives for the transform of the target object.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("LuminanceAt")]
[Title("Luminance At")]
[Category("Perception/Luminance At")]
[Description("The luminance value at a specific game object position")]
[Icon(typeof(IconLuminance), ThemeColor.Yellow)]
public sealed class GetDecimalLuminanceAt : ValueSource<double>
{
    [Authored, ShortForm]
    private SceneObjectProperty m_Target = GetPlayer.Create();

    public override string EditorText => $"{m_Target} Luminance";

    /// <summary>
    /// An unresolved target and a missing manager both give 0, the same reading as complete
    /// darkness.
    /// </summary>
    public override double Get(SelfTargetPair pair) =>
        m_Target.Get(pair) is { } target ? LuminanceManager.Instance?.LuminanceAt(target.Transform) ?? 0f : 0f;
}
