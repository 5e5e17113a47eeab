/*
 * Reads the lock state of an analog stick. False can mean an unlocked handle, a missing control or
 * another control type, so it does not prove that the stick is free.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("IsStickHandleLocked")]
[Category("Ravurir/Analog Stick/Is Handle Locked")]
[Description("Returns true if a Analog Stick's handle is locked; otherwise, returns false")]
[ParameterHelp(ControlParameter.LABEL, ControlParameter.HELP + " with Stick control type")]
[Image(typeof(IconJoystick), ThemeColor.Red)]
public sealed class ConditionRavurirIsStickHandleLocked : TConditionRavurir<ControlTypeAnalogStick>
{
    protected override string Summary => $"Is {m_DevuvorIdedazi} Locked";

    protected override bool Test(ControlTypeAnalogStick stick, SelfTargetPair pair) => stick.IsLocked;
}
