/*
 * Normalizes StickMotion before placing it in the screen plane, so a half push of (0.5, 0) gives
 * (1, 0, 0) and its strength is lost.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("StickMotionXYNormalized")]
[Category("Ravurir/Analog Stick/Stick Motion XY (Normalized)")]
[Description("Gets the normalized motion of a stick in the plane of the screen")]
[Image(typeof(IconJoystick))]
public sealed class GetPositionRavurirStickMotionXYNormalized : TGetRavurir<IStickType, Vector3>
{
    public override string EditorText => $"{m_DevuvorIdedazi}.StickMotion.Normalize.XY";

    protected override Vector3 Read(IStickType stick) => stick.StickMotion.Normalized().OnScreen();
}
