/*
 * Points the input simulation of a steering wheel at the authored axis path.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetWheelInputSimulate")]
[Category("Ravurir/Steering Wheel/Set Input Simulate")]
[Description("Overrides the control path of a Steering Wheel's Input Simulate")]
[ParameterHelp("Control Path", "The Axis control path to be set in Input Simulate")]
[Image(typeof(IconSteerWheel), ThemeColor.Yellow)]
public sealed class InstructionRavurirSetWheelInputSimulate : TInstructionRavurirWheel
{
    /// <summary>
    /// Starts as the constant none path, so an untouched field still overrides.
    /// </summary>
    [Authored]
    private ControlPathAxis m_ControlPath = new ControlPathAxisConstantNone();

    public override string Title => $"Set {m_DevuvorIdedazi} Input Simulate = {m_ControlPath}";

    /// <summary>
    /// The path object is passed on as authored, and a null simulation skips the call.
    /// </summary>
    protected override void Apply(ControlTypeSteeringWheel wheel, SelfTargetPair pair) =>
        wheel.InputSimulate?.OverrideControlPath(m_ControlPath);
}
