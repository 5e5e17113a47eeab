/*
 * Emits a scent by passing the source object, tag, duration and intensity to SmellManager, which
 * takes over from there; no perceiver is looked up here.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("EmitScent")]
[Title("Emit Scent")]
[Category("Perception/Smell/Emit Scent")]
[Description("Emits a Scent Stimulus that other Perception components can process")]
[ParameterHelp("Source", "The game object emitting the scent")]
[ParameterHelp("Dispel Duration", "The seconds it takes for the odor to fade out")]
[Keywords("Odor", "Smell", "Distract", "Alert", "Diffuse", "Dispel")]
[Icon(typeof(IconScent), ThemeColor.Green)]
[Version(0, 0, 1)]
public sealed class InstructionPerceptionEmitScent : ImmediateInstruction
{
    [Authored]
    private SceneObjectProperty m_Source = GetPlayer.Create();

    [Authored, ShortForm]
    private TextProperty m_Tag = StimulusTags.Scent();

    [Authored]
    private NumberProperty m_Duration = new(5);

    [Authored]
    private NumberProperty m_Intensity = new(1);

    public override string Title => $"Scent {m_Tag} of {m_Intensity}";

    protected override void Apply(SelfTargetPair pair)
    {
        // Nothing happens without a source or a manager, and in either case the tag, duration and
        // intensity are not evaluated. The source object itself is passed, not a position read
        // from it.
        if (m_Source.Get(pair) is { } source)
            SmellManager.Instance?.Emit(
                source,
                m_Tag.Get(pair),
                m_Duration.GetSingle(pair),
                m_Intensity.GetSingle(pair)
            );
    }
}
