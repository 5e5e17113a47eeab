/*
 * Puts StickMotion in the screen plane with its length kept, so a half push of (0.5, 0) gives
 * (0.5, 0, 0).
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("StickMotionXY")]
[Category("Ravurir/Analog Stick/Stick Motion XY")]
[Description("Gets the motion of a stick in the plane of the screen")]
[Image(typeof(IconJoystick))]
public sealed class GetPositionRavurirStickMotionXY : TGetRavurir<IStickType, Vector3>
{
    public override string EditorText => $"{m_DevuvorIdedazi}.StickMotion.XY";

    protected override Vector3 Read(IStickType stick) => stick.StickMotion.OnScreen();
}
