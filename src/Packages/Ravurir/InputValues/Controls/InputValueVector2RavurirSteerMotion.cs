/*
 * Puts the steering wheel's motion on the X axis and keeps Y at 0, so 0.5 reads as (0.5, 0), with
 * zero when there is no wheel.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SteerMotion")]
[Category("Ravurir/Steering Wheel/Steer Motion")]
[Description("Reads the motion value of a Steering Wheel")]
[Keywords("Ravurir", "Car", "Wheel", "Rotate", "Angle", "Turn", "Roll", "Spin")]
[Image(typeof(IconSteerWheel))]
public sealed class InputValueVector2RavurirSteerMotion : TInputValueVector2Ravurir<ControlTypeSteeringWheel>
{
    public static TwoAxisBinding Create() => new(new InputValueVector2RavurirSteerMotion());

    public override Vector2 Read() => new(ControlType?.SteerMotion ?? 0f, 0f);
}
