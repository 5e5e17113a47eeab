/*
 * Lays StickRawMotion on the ground, so the length can exceed 1 once the finger passes the handle;
 * the preview shows the same unclamped value.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("StickMotionXZUnclamp")]
[Category("Ravurir/Analog Stick/Stick Motion XZ (Unclamp)")]
[Description("Gets the unclamped motion of a stick laid flat on the ground")]
[Image(typeof(IconJoystick))]
public sealed class GetPositionRavurirStickMotionXZUnclamp : TGetPositionRavurirStickXZ
{
    public override string EditorText => $"{m_DevuvorIdedazi}.StickMotion.Unclamp.XZ";

    protected override Vector3 Read(IStickType stick) => stick.StickRawMotion.OnGround();
}
