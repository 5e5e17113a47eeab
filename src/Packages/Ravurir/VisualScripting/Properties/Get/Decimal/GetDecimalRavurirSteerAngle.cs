/*
 * Passes on a steering wheel's SteerAngle without wrapping or clamping, so the limits of the
 * number are those the wheel applies.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SteerAngle")]
[Category("Ravurir/Steering Wheel/Steer Angle")]
[Description("Gets the angle of a Steering Wheel in degrees")]
[Image(typeof(IconSteerWheel))]
public sealed class GetDecimalRavurirSteerAngle : TGetRavurir<ControlTypeSteeringWheel, double>
{
    public override string EditorText => $"{m_DevuvorIdedazi}.SteerAngle";

    protected override double Read(ControlTypeSteeringWheel wheel) => wheel.SteerAngle;
}
