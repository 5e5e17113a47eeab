/*
 * Writes the handle lock flag of an analog stick from a property evaluated when the instruction
 * runs.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetStickHandleLocked")]
[Category("Ravurir/Analog Stick/Is Handle Locked")]
[Description("Sets the locking state of an Analog Stick's handle")]
[ParameterHelp(
    "Is Lock",
    "Whether the Analog Stick's handle should remain in its current position instead of returning to the center"
)]
[Keywords("In Place", "Remain", "Stay")]
[Image(typeof(IconJoystick), ThemeColor.Red)]
public sealed class InstructionRavurirIsStickHandleLocked : TInstructionRavurirStick
{
    /// <summary>
    /// Defaults to false, so an untouched instruction unlocks the handle.
    /// </summary>
    [Authored]
    private BoolProperty m_IsLocked = new(false);

    public override string Title => $"Is {m_DevuvorIdedazi} Handle Locked = {m_IsLocked}";

    /// <summary>
    /// Sets only the flag; the handle's position is not touched here.
    /// </summary>
    protected override void Apply(ControlTypeAnalogStick stick, SelfTargetPair pair) =>
        stick.IsLocked = m_IsLocked.Get(pair);
}
