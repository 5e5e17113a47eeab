/*
 * Takes the horizontal component of StickMotion, not of StickRawMotion, so a finger dragged past
 * the handle's limit is not reflected.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("StickMotionX")]
[Category("Ravurir/Analog Stick/Stick Motion X")]
[Description("Gets the x of a stick's motion")]
[Image(typeof(IconJoystick))]
public sealed class GetDecimalRavurirStickMotionX : TGetRavurir<IStickType, double>
{
    public override string EditorText => $"{m_DevuvorIdedazi}.StickMotion.X";

    protected override double Read(IStickType stick) => stick.StickMotion.X;
}
