/*
 * Normalizes StickMotion before laying it on the ground, so pushing up by 0.5 gives (0, 0, 1); the
 * base class's preview uses the same Read.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("StickMotionXZNormalized")]
[Category("Ravurir/Analog Stick/Stick Motion XZ (Normalized)")]
[Description("Gets the normalized motion of a stick laid flat on the ground")]
[Image(typeof(IconJoystick))]
public sealed class GetPositionRavurirStickMotionXZNormalized : TGetPositionRavurirStickXZ
{
    public override string EditorText => $"{m_DevuvorIdedazi}.StickMotion.Normalize.XZ";

    protected override Vector3 Read(IStickType stick) => stick.StickMotion.Normalized().OnGround();
}
