/*
 * Resets the overridden control path on a steering wheel's input simulation.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("ResetWheelInputSimulate")]
[Category("Ravurir/Steering Wheel/Reset Input Simulate")]
[Description("Resets the control path of a Steering Wheel's Input Simulate")]
[Image(typeof(IconSteerWheel), ThemeColor.Yellow)]
public sealed class InstructionRavurirResetWheelInputSimulate : TInstructionRavurirWheel
{
    public override string Title => $"Reset {m_DevuvorIdedazi} Input Simulate";

    /// <summary>
    /// A wheel whose simulation is null is left as it is, and the pair is not needed.
    /// </summary>
    protected override void Apply(ControlTypeSteeringWheel wheel, SelfTargetPair pair) =>
        wheel.InputSimulate?.ResetOverrideControlPath();
}
