/*
 * Points a button's input simulation at the authored control path; the reset instruction takes the
 * override back.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetButtonInputSimulate")]
[Category("Ravurir/Push Button/Set Input Simulate")]
[Description("Overrides the control path of a Button type's Input Simulate")]
[ParameterHelp("Control Path", "The Button control path to be set in Input Simulate")]
[Image(typeof(IconPushButton), ThemeColor.Yellow)]
public sealed class InstructionRavurirSetButtonInputSimulate : TInstructionRavurirButton
{
    [Authored]
    private ControlPathButton m_ControlPath = new ControlPathButtonConstantNone();

    public override string Title => $"Set {m_DevuvorIdedazi} Input Simulate = {m_ControlPath}";

    /// <summary>
    /// When InputSimulate is null the call is skipped, and the button is left as it was.
    /// </summary>
    protected override void Apply(TButtonType button, SelfTargetPair pair) =>
        button.InputSimulate?.OverrideControlPath(m_ControlPath);
}
