/*
 * Exposes a steering wheel's Sensitivity as a number: the base class finds the wheel, narrows the
 * double to float for Write, and reads 0 when there is none.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("WheelSensitivity")]
[Category("Ravurir/Steering Wheel/Steer Sensitivity")]
[Description("Sets the sensitivity of a Steering Wheel")]
[Image(typeof(IconSteerWheel))]
public sealed class SetDecimalRavurirWheelSensitivity : TSetDecimalRavurir<ControlTypeSteeringWheel>
{
    public override string EditorText => $"{m_DevuvorIdedazi}.Steer.Sensitivity";

    protected override float Read(ControlTypeSteeringWheel wheel) => wheel.Sensitivity;

    protected override void Write(ControlTypeSteeringWheel wheel, float value) => wheel.Sensitivity = value;
}
