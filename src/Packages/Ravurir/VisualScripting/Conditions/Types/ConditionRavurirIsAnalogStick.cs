/*
 * Overrides no test: finding a ControlTypeAnalogStick on the control is enough for the base class
 * to pass it, whatever its state.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("IsAnalogStick")]
[Category("Ravurir/Analog Stick/Is Analog Stick")]
[Description("Returns true if the control type of a Ravurir Control is set to Analog Stick; otherwise, returns false")]
[Image(typeof(IconJoystick), ThemeColor.Green)]
public sealed class ConditionRavurirIsAnalogStick : TConditionRavurir<ControlTypeAnalogStick>
{
    protected override string Summary => $"Is {m_DevuvorIdedazi} an Analog Stick";
}
