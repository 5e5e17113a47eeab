/*
 * Sends one request to raise an event's count, with the event id and step number read from the
 * pair when the instruction runs.
 */
namespace Velmoth.Lumaro.Runtime;

[ContentName("IncrementEvent")]
[Category(CategoryPath.EVENTS + "Play Games Increment Event")]
[Description("Increments the indicated event.")]
[ParameterHelp("Event Id", "The ID of the event to increment.")]
[ParameterHelp("Steps To Increment", "The number of steps to increment by.")]
public sealed class InstructionIncrementEvent : TInstructionGamesServices
{
    [Authored]
    private TextProperty m_EventID = new("");

    [Authored]
    private IntegerProperty m_Steps = new(0);

    public override string Title => $"Play Games Increment Event By {m_Steps}";

    /// <summary>
    /// Negative steps become 0 before the cast, as an unchecked cast would turn -1 into 4294967295;
    /// the request still goes out with 0.
    /// </summary>
    protected override void Apply(SelfTargetPair pair) =>
        Manager?.IncrementEvent(m_EventID.Get(pair), (uint)Math.Max(m_Steps.Get(pair), 0));
}
