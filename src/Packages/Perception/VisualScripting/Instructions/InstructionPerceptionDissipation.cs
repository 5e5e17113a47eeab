/*
 * Changes the global dissipation of SmellManager by giving TInstructionGlobalLevel the wanted
 * level together with access to the manager's current one.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("SetDissipation")]
[Title("Set Dissipation")]
[Category("Perception/Smell/Set Dissipation")]
[Description("Changes the global ambient Dissipation value")]
[ParameterHelp("Dissipation", "The new dissipation value. Values over zero reduce the smell dispel duration")]
[ParameterHelp("Transition", "A set of options that allow to change the value over time")]
[Keywords("Odor", "Smell", "Scent", "Nose", "Wind")]
[Icon(typeof(IconDissipation), ThemeColor.Yellow)]
[Version(0, 0, 1)]
public sealed class InstructionPerceptionDissipation() : TInstructionGlobalLevel<SmellManager>("dissipation")
{
    [Authored, ShortForm]
    private NumberProperty m_Dissipation = new(0.75);

    public override string Title => $"Dissipation = {m_Dissipation}";

    protected override NumberProperty Level => m_Dissipation;

    /// <summary>
    /// Must address the same manager property as Write; if the two differed, a change over time
    /// would start from an unrelated value.
    /// </summary>
    protected override float Read(SmellManager manager) => manager.Dissipation;

    protected override void Write(SmellManager manager, float level) => manager.Dissipation = level;
}
