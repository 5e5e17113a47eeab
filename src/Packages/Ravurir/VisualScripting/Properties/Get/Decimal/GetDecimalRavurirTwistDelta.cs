/*
 * Passes on a gesture pad's TwistDelta as it is when read, without applying TwistSensitivity or
 * keeping an earlier value.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("TwistDelta")]
[Category("Ravurir/Gesture Pad/Twist Delta")]
[Description("Gets the twist delta of a Gesture Pad")]
[Image(typeof(IconGesture))]
public sealed class GetDecimalRavurirTwistDelta : TGetRavurir<ControlTypeGesturePad, double>
{
    public override string EditorText => $"{m_DevuvorIdedazi}.TwistDelta";

    protected override double Read(ControlTypeGesturePad pad) => pad.TwistDelta;
}
