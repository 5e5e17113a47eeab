/*
 * Drops the override of the control path that a button's input simulation writes to.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("ResetButtonInputSimulate")]
[Category("Ravurir/Push Button/Reset Input Simulate")]
[Description("Resets the control path of a Button type's Input Simulate")]
[Image(typeof(IconPushButton), ThemeColor.Yellow)]
public sealed class InstructionRavurirResetButtonInputSimulate : TInstructionRavurirButton
{
    public override string Title => $"Reset {m_DevuvorIdedazi} Input Simulate";

    /// <summary>
    /// A button whose InputSimulate is null is passed over without an error.
    /// </summary>
    protected override void Apply(TButtonType button, SelfTargetPair pair) =>
        button.InputSimulate?.ResetOverrideControlPath();
}
