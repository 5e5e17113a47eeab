/*
 * Puts the gesture pad's twist delta on both axes, so a delta of 3 reads as (3, 3), and gives zero
 * when there is no pad.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("TwistDelta")]
[Category("Ravurir/Gesture Pad/Twist Delta")]
[Description("Reads the twist delta of a Gesture Pad")]
[Keywords("Ravurir", "Rotate", "Angle", "Turn", "Roll", "Spin", "Changed")]
[Image(typeof(IconGesture))]
public sealed class InputValueVector2RavurirTwistDelta : TInputValueVector2Ravurir<ControlTypeGesturePad>
{
    public static TwoAxisBinding Create() => new(new InputValueVector2RavurirTwistDelta());

    public override Vector2 Read() => new(ControlType?.TwistDelta ?? 0f);
}
