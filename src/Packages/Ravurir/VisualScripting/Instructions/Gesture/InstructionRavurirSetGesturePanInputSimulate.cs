/*
 * Points a gesture pad's pan simulation at the authored Vector2 path; the matching reset
 * instruction takes the override back.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetGesturePanInputSimulate")]
[Category("Ravurir/Gesture Pad/Set Pan Input Simulate")]
[Description("Overrides the control path of a Gesture Pad's Pan Input Simulate")]
[ParameterHelp("Control Path", "The Vector2 control path to be set in Input Simulate")]
[Image(typeof(IconGesture), ThemeColor.Yellow)]
public sealed class InstructionRavurirSetGesturePanInputSimulate : TInstructionRavurirGesture
{
    [Authored]
    private ControlPathVector2 m_ControlPath = new ControlPathVector2ConstantNone();

    public override string Title => $"Set {m_DevuvorIdedazi} Pan Input Simulate = {m_ControlPath}";

    /// <summary>
    /// When PanInputSimulate is null the call is skipped, and the pad is left as it was.
    /// </summary>
    protected override void Apply(ControlTypeGesturePad pad, SelfTargetPair pair) =>
        pad.PanInputSimulate?.OverrideControlPath(m_ControlPath);
}
