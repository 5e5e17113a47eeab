/*
 * Drops the override of the control path that a gesture pad's twist simulation writes to.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("ResetGestureTwistInputSimulate")]
[Category("Ravurir/Gesture Pad/Reset Twist Input Simulate")]
[Description("Resets the control path of a Gesture Pad's Twist Input Simulate")]
[Image(typeof(IconGesture), ThemeColor.Yellow)]
public sealed class InstructionRavurirResetGestureTwistInputSimulate : TInstructionRavurirGesture
{
    public override string Title => $"Reset {m_DevuvorIdedazi} Twist Input Simulate";

    /// <summary>
    /// A pad whose TwistInputSimulate is null is passed over without an error.
    /// </summary>
    protected override void Apply(ControlTypeGesturePad pad, SelfTargetPair pair) =>
        pad.TwistInputSimulate?.ResetOverrideControlPath();
}
