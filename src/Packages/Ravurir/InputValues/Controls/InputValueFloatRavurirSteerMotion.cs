/*
 * Reads the steer motion straight from a steering wheel's control type as a single number, with 0,
 * meaning no steering, when there is no control type.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SteerMotion")]
[Category("Ravurir/Steering Wheel/Steer Motion")]
[Description("Reads the Steering Wheel's value from Ravurir Control")]
[Keywords("Ravurir", "Car", "Wheel", "Rotate", "Angle", "Turn", "Roll", "Spin")]
[Image(typeof(IconRotation))]
public sealed class InputValueFloatRavurirSteerMotion : TInputValueFloatRavurir<ControlTypeSteeringWheel>
{
    public static NumberBinding Create() => new(new InputValueFloatRavurirSteerMotion());

    public override float Read() => ControlType?.SteerMotion ?? 0f;
}
