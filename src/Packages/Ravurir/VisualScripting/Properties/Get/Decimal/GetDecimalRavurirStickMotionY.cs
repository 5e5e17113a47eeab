/*
 * Takes the vertical component of StickMotion; the value is the one that becomes Z when a motion
 * is laid on the ground.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("StickMotionY")]
[Category("Ravurir/Analog Stick/Stick Motion Y")]
[Description("Gets the y of a stick's motion")]
[Image(typeof(IconJoystick))]
public sealed class GetDecimalRavurirStickMotionY : TGetRavurir<IStickType, double>
{
    public override string EditorText => $"{m_DevuvorIdedazi}.StickMotion.Y";

    protected override double Read(IStickType stick) => stick.StickMotion.Y;
}
