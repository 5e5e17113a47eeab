/*
 * Reads IsLocked from an analog stick; it is typed to ControlTypeAnalogStick, not IStickType, so
 * other kinds of stick do not fit it.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("IsStickHandleLocked")]
[Category("Ravurir/Analog Stick/Is Handle Locked")]
[Description("Gets true if an Analog Stick's handle is locked")]
[Image(typeof(IconJoystick))]
public sealed class GetBoolRavurirIsStickHandleLocked : TGetRavurir<ControlTypeAnalogStick, bool>
{
    public override string EditorText => $"is {m_DevuvorIdedazi} Locked";

    protected override bool Read(ControlTypeAnalogStick stick) => stick.IsLocked;
}
