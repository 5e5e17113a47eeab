/*
 * Drops the override of the control path that a gesture pad's pinch simulation writes to.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("ResetGesturePinchInputSimulate")]
[Category("Ravurir/Gesture Pad/Reset Pinch Input Simulate")]
[Description("Resets the control path of a Gesture Pad's Pinch Input Simulate")]
[Image(typeof(IconGesture), ThemeColor.Yellow)]
public sealed class InstructionRavurirResetGesturePinchInputSimulate : TInstructionRavurirGesture
{
    public override string Title => $"Reset {m_DevuvorIdedazi} Pinch Input Simulate";

    /// <summary>
    /// A pad whose PinchInputSimulate is null is passed over without an error.
    /// </summary>
    protected override void Apply(ControlTypeGesturePad pad, SelfTargetPair pair) =>
        pad.PinchInputSimulate?.ResetOverrideControlPath();
}
