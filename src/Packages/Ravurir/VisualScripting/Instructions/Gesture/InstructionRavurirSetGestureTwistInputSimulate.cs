/*
 * Points a gesture pad's twist simulation at the authored axis path; the matching reset
 * instruction takes the override back.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetGestureTwistInputSimulate")]
[Category("Ravurir/Gesture Pad/Set Twist Input Simulate")]
[Description("Overrides the control path of a Gesture Pad's Twist Input Simulate")]
[ParameterHelp("Control Path", "The Axis control path to be set in Input Simulate")]
[Image(typeof(IconGesture), ThemeColor.Yellow)]
public sealed class InstructionRavurirSetGestureTwistInputSimulate : TInstructionRavurirGesture
{
    [Authored]
    private ControlPathAxis m_ControlPath = new ControlPathAxisConstantNone();

    public override string Title => $"Set {m_DevuvorIdedazi} Twist Input Simulate = {m_ControlPath}";

    /// <summary>
    /// When TwistInputSimulate is null the call is skipped, and the pad is left as it was.
    /// </summary>
    protected override void Apply(ControlTypeGesturePad pad, SelfTargetPair pair) =>
        pad.TwistInputSimulate?.OverrideControlPath(m_ControlPath);
}
