/*
 * Writes the longest time a swipe may take on a swipe pad, from a number evaluated at run time.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetSwipeMaxDuration")]
[Category("Ravurir/Swipe Pad/Set Max Swipe Duration")]
[Description("Sets the maximum swipe duration of a Swipe Pad")]
[ParameterHelp("Max Swipe Duration", "The maximum duration allowed to complete a swipe")]
[Image(typeof(IconSwipe))]
public sealed class InstructionRavurirSetSwipeMaxDuration : TInstructionRavurirSwipe
{
    /// <summary>
    /// An untouched instruction writes 0.4, replacing the pad's own limit.
    /// </summary>
    [Authored]
    private NumberProperty m_MaxSwipeDuration = new(0.4);

    public override string Title => $"Set {m_DevuvorIdedazi} Max Swipe Duration = {m_MaxSwipeDuration}";

    /// <summary>
    /// Assigned without a range check here.
    /// </summary>
    protected override void Apply(ControlTypeSwipePad pad, SelfTargetPair pair) =>
        pad.MaxSwipeDuration = m_MaxSwipeDuration.GetSingle(pair);
}
