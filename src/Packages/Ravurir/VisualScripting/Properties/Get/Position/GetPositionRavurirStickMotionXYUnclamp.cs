/*
 * Uses StickRawMotion in place of StickMotion, so the length can exceed 1 when the finger goes
 * beyond the handle; Z stays 0.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("StickMotionXYUnclamp")]
[Category("Ravurir/Analog Stick/Stick Motion XY (Unclamp)")]
[Description("Gets the unclamped motion of a stick in the plane of the screen")]
[Image(typeof(IconJoystick))]
public sealed class GetPositionRavurirStickMotionXYUnclamp : TGetRavurir<IStickType, Vector3>
{
    public override string EditorText => $"{m_DevuvorIdedazi}.StickMotion.Unclamp.XY";

    protected override Vector3 Read(IStickType stick) => stick.StickRawMotion.OnScreen();
}
