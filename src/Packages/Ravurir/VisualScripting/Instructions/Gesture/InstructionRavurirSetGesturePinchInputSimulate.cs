/*
 * Points a gesture pad's pinch simulation at the authored axis path; the matching reset
 * instruction takes the override back.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetGesturePinchInputSimulate")]
[Category("Ravurir/Gesture Pad/Set Pinch Input Simulate")]
[Description("Overrides the control path of a Gesture Pad's Pinch Input Simulate")]
[ParameterHelp("Control Path", "The Axis control path to be set in Input Simulate")]
[Image(typeof(IconGesture), ThemeColor.Yellow)]
public sealed class InstructionRavurirSetGesturePinchInputSimulate : TInstructionRavurirGesture
{
    [Authored]
    private ControlPathAxis m_ControlPath = new ControlPathAxisConstantNone();

    public override string Title => $"Set {m_DevuvorIdedazi} Pinch Input Simulate = {m_ControlPath}";

    /// <summary>
    /// When PinchInputSimulate is null the call is skipped, and the pad is left as it was.
    /// </summary>
    protected override void Apply(ControlTypeGesturePad pad, SelfTargetPair pair) =>
        pad.PinchInputSimulate?.OverrideControlPath(m_ControlPath);
}
