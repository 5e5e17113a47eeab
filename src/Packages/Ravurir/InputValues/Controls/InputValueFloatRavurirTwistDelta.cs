/*
 * Reads the twist delta straight from a gesture pad's control type as a single number, with 0,
 * meaning no turn, when there is none.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("TwistDelta")]
[Category("Ravurir/Gesture Pad/Twist Delta")]
[Description("Reads the twist delta of a Gesture Pad")]
[Keywords("Ravurir", "Rotate", "Angle", "Turn", "Roll", "Spin", "Changed")]
[Image(typeof(IconGesture))]
public sealed class InputValueFloatRavurirTwistDelta : TInputValueFloatRavurir<ControlTypeGesturePad>
{
    public static NumberBinding Create() => new(new InputValueFloatRavurirTwistDelta());

    public override float Read() => ControlType?.TwistDelta ?? 0f;
}
