/*
 * Lays StickMotion on the ground with its length kept, so pushing up by 0.5 gives (0, 0, 0.5); the
 * base class previews through Read.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("StickMotionXZ")]
[Category("Ravurir/Analog Stick/Stick Motion XZ")]
[Description("Gets the motion of a stick laid flat on the ground")]
[Image(typeof(IconJoystick))]
public sealed class GetPositionRavurirStickMotionXZ : TGetPositionRavurirStickXZ
{
    public override string EditorText => $"{m_DevuvorIdedazi}.StickMotion.XZ";

    protected override Vector3 Read(IStickType stick) => stick.StickMotion.OnGround();
}
