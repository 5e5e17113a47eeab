/*
 * Passes on a gesture pad's TwistAngle, read separately from TwistDelta; this getter does not add
 * up deltas to obtain it.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("TwistAngle")]
[Category("Ravurir/Gesture Pad/Twist Angle")]
[Description("Gets the twist angle of a Gesture Pad")]
[Image(typeof(IconGesture))]
public sealed class GetDecimalRavurirTwistAngle : TGetRavurir<ControlTypeGesturePad, double>
{
    public override string EditorText => $"{m_DevuvorIdedazi}.TwistAngle";

    protected override double Read(ControlTypeGesturePad pad) => pad.TwistAngle;
}
