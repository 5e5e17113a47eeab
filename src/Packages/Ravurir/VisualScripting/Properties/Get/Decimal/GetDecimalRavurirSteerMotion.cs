/*
 * Passes on a steering wheel's SteerMotion, which is read as its own property and not worked out
 * from SteerAngle here.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SteerMotion")]
[Category("Ravurir/Steering Wheel/Steer Motion")]
[Description("Gets the steer motion of a Steering Wheel")]
[Image(typeof(IconSteerWheel))]
public sealed class GetDecimalRavurirSteerMotion : TGetRavurir<ControlTypeSteeringWheel, double>
{
    public override string EditorText => $"{m_DevuvorIdedazi}.SteerMotion";

    protected override double Read(ControlTypeSteeringWheel wheel) => wheel.SteerMotion;
}
