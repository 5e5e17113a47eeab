/*
 * Checks its conditions again and again until they pass or the list is cancelled; an empty list
 * passes at its first check.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("WaitUntil")]
[Category("Time/Wait Until")]
[Description("Waits until every condition passes")]
[Icon(typeof(IconHourglass), ThemeColor.Green)]
public sealed class InstructionWaitUntil : WaitingInstruction
{
    [Authored, ShortForm]
    private InlineConditionList m_If = new();

    public override string Title => $"Wait until {m_If}";

    /// <summary>
    /// Instruction and pair travel as state beside a static lambda, which spares a closure for each
    /// wait.
    /// </summary>
    protected override Operation Wait(SelfTargetPair pair) =>
        WaitUntil(static wait => wait.Instruction.m_If.Check(wait.Pair), (Instruction: this, Pair: pair));
}
