/*
 * Drops the override of the control path that a gesture pad's pan simulation writes to.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("ResetGesturePanInputSimulate")]
[Category("Ravurir/Gesture Pad/Reset Pan Input Simulate")]
[Description("Resets the control path of a Gesture Pad's Pan Input Simulate")]
[Image(typeof(IconGesture), ThemeColor.Yellow)]
public sealed class InstructionRavurirResetGesturePanInputSimulate : TInstructionRavurirGesture
{
    public override string Title => $"Reset {m_DevuvorIdedazi} Pan Input Simulate";

    /// <summary>
    /// A pad whose PanInputSimulate is null is passed over without an error.
    /// </summary>
    protected override void Apply(ControlTypeGesturePad pad, SelfTargetPair pair) =>
        pad.PanInputSimulate?.ResetOverrideControlPath();
}
