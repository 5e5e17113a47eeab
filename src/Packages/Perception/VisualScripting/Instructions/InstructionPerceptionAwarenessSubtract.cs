/*
 * Lowers a target's awareness on a perceiver by evaluating the authored amount and leaving the
 * change to SubtractAwareness.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("DecreaseAwareness")]
[Title("Decrease Awareness")]
[Category("Perception/Awareness/Decrease Awareness")]
[Description("Decreases the awareness of a target on a Perception component")]
[ParameterHelp("Decrement", "The decreasing value of awareness")]
[Keywords("Remove", "Less")]
[Icon(typeof(IconAwareness), ThemeColor.Green, typeof(ArrowDownOverlay))]
[Version(0, 0, 1)]
public sealed class InstructionPerceptionAwarenessSubtract : TInstructionPerceptionAwareness
{
    [Authored]
    private NumberProperty m_Decrement = new(0.1);

    public override string Title => $"Awareness on {m_Perception} - {m_Decrement}";

    /// <summary>
    /// The decrement is passed with its sign unchanged: the default 0.1 stands for a reduction of
    /// 0.1, so authors enter positive amounts.
    /// </summary>
    protected override void Apply(Perception perception, SelfTargetPair pair) =>
        perception.SubtractAwareness(m_Target.Get(pair), m_Decrement.GetSingle(pair));
}
