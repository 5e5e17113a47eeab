/*
 * Reads the stick motion straight from an analog stick's control type, both axes unchanged, with a
 * zero vector when the reference yields no such stick.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("StickMotion")]
[Category("Ravurir/Analog Stick/Stick Motion")]
[Description("Reads the motion value of an Analog Stick")]
[Keywords("Ravurir", "Move", "Joystick", "Primary", "Analog", "Touchstick")]
[Image(typeof(IconJoystick))]
public sealed class InputValueVector2RavurirStickMotion : TInputValueVector2Ravurir<ControlTypeAnalogStick>
{
    public static TwoAxisBinding Create() => new(new InputValueVector2RavurirStickMotion());

    public override Vector2 Read() => ControlType?.StickMotion ?? Vector2.Zero;
}
