/*
 * Moves the hearing manager's global din to an authored value. The base class runs the transition:
 * it reads the current din once as the start, then calls Write with each blended level.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("SetGlobalDin")]
[Title("Global Din")]
[Category("Perception/Hear/Global Din")]
[Description("Changes the Global ambient din value")]
[ParameterHelp("Din", "The new value for the ambient background noise")]
[ParameterHelp("Transition", "A set of options that allow to change the value over time")]
[Keywords("Sound", "Noise", "Ambient", "Aural", "Hear", "Deaf")]
[Icon(typeof(IconStorm), ThemeColor.Yellow)]
[Version(0, 0, 1)]
public sealed class InstructionPerceptionGlobalDin() : TInstructionGlobalLevel<HearManager>("global-din")
{
    [Authored, ShortForm]
    private NumberProperty m_Din = new(0.75);

    public override string Title => $"Global Din = {m_Din}";

    /// <summary>
    /// Evaluated once when the step starts, so a later change of the property does not move the
    /// goal.
    /// </summary>
    protected override NumberProperty Level => m_Din;

    protected override float Read(HearManager manager) => manager.GlobalDin;

    protected override void Write(HearManager manager, float level) => manager.GlobalDin = level;
}
