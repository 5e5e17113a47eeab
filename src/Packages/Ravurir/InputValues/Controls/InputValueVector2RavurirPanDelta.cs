/*
 * Reads the pan delta straight from a gesture pad's control type, both axes unchanged, with a zero
 * vector when there is none.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("PanDelta")]
[Category("Ravurir/Gesture Pad/Pan Delta")]
[Description("Reads the pan delta of a Gesture Pad")]
[Keywords("Ravurir", "Move", "Look", "Changed")]
[Image(typeof(IconGesture))]
public sealed class InputValueVector2RavurirPanDelta : TInputValueVector2Ravurir<ControlTypeGesturePad>
{
    public static TwoAxisBinding Create() => new(new InputValueVector2RavurirPanDelta());

    public override Vector2 Read() => ControlType?.PanDelta ?? Vector2.Zero;
}
