/*
 * Resets the overridden control path on one direction of a swipe pad.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("ResetSwipeInputSimulate")]
[Category("Ravurir/Swipe Pad/Reset Input Simulate")]
[Description("Resets the control path of a Swipe Pad's Input Simulate")]
[ParameterHelp("Swipe ID", "The id of the swipe direction to set")]
[Image(typeof(IconSwipe), ThemeColor.Yellow)]
public sealed class InstructionRavurirResetSwipeInputSimulate : TInstructionRavurirSwipe
{
    [Authored]
    private StringId m_SwipeID;

    public override string Title => $"Set {m_DevuvorIdedazi}[{m_SwipeID}] Input Simulate";

    /// <summary>
    /// The direction is looked up by the id's hash, not its text; when no direction comes back,
    /// nothing is reset.
    /// </summary>
    protected override void Apply(ControlTypeSwipePad pad, SelfTargetPair pair) =>
        pad.Directions.GetDirectionByHash(m_SwipeID.Hash)?.InputSimulate.ResetOverrideControlPath();
}
