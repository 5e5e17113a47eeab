/*
 * Raises a target's awareness on a perceiver by evaluating the authored amounts and leaving the
 * change itself to AddAwareness.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("IncreaseAwareness")]
[Title("Increase Awareness")]
[Category("Perception/Awareness/Increase Awareness")]
[Description("Increases the awareness of a target on a Perception component")]
[Example(
    "Use the Maximum Level if you want to increase the Awareness up to a certain threshold. For example, throwing a bottle nearby will make guards suspicious but never reach the state of Aware"
)]
[ParameterHelp("Increment", "The increment value of awareness")]
[ParameterHelp("Maximum Level", "The maximum Awareness this increment can reach")]
[Keywords("Add", "Sum")]
[Icon(typeof(IconAwareness), ThemeColor.Green, typeof(ArrowUpOverlay))]
[Version(0, 0, 1)]
public sealed class InstructionPerceptionAwarenessAdd : TInstructionPerceptionAwareness
{
    [Authored]
    private NumberProperty m_Increment = new(0.1);

    /// <summary>
    /// Passed along with the increment as its upper limit, not as a level to jump to.
    /// </summary>
    [Authored]
    private NumberProperty m_MaxLevel = new(1);

    public override string Title => $"Awareness on {m_Perception} + {m_Increment}";

    /// <summary>
    /// With the default amounts, one run asks for an increase of 0.1 under a limit of 1. The
    /// properties are read again on each run.
    /// </summary>
    protected override void Apply(Perception perception, SelfTargetPair pair) =>
        perception.AddAwareness(m_Target.Get(pair), m_Increment.GetSingle(pair), m_MaxLevel.GetSingle(pair));
}
