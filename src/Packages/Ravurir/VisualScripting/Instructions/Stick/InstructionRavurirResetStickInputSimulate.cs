/*
 * Resets the overridden control path on an analog stick's input simulation.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("ResetStickInputSimulate")]
[Category("Ravurir/Analog Stick/Reset Input Simulate")]
[Description("Resets the control path of an Analog Stick's Input Simulate")]
[Image(typeof(IconJoystick), ThemeColor.Yellow)]
public sealed class InstructionRavurirResetStickInputSimulate : TInstructionRavurirStick
{
    public override string Title => $"Reset {m_DevuvorIdedazi} Input Simulate";

    /// <summary>
    /// A stick whose simulation is null is left as it is, and the pair is not needed.
    /// </summary>
    protected override void Apply(ControlTypeAnalogStick stick, SelfTargetPair pair) =>
        stick.InputSimulate?.ResetOverrideControlPath();
}
