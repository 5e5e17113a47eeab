/*
 * Reads the duration once, as the step begins, so a later change of the property does not alter a
 * wait under way. Stopping the list ends the wait early.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("Wait")]
[Category("Time/Wait")]
[Description("Waits for some seconds, and for one frame at the least")]
[Icon(typeof(IconHourglass), ThemeColor.Blue)]
public sealed class InstructionWait : WaitingInstruction
{
    [Authored, ShortForm]
    private NumberProperty m_Seconds = new(0);

    [Authored]
    private TimeMode m_TimeMode = TimeMode.Game;

    public override string Title => $"Wait {m_Seconds} seconds";

    protected override Operation Wait(SelfTargetPair pair) => WaitSeconds(m_Seconds.Get(pair), m_TimeMode);
}
