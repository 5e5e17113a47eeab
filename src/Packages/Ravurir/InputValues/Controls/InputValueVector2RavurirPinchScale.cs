/*
 * Puts the gesture pad's pinch delta on both axes, so 0.2 reads as (0.2, 0.2), and gives zero when
 * there is no pad.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("PinchDelta")]
[Category("Ravurir/Gesture Pad/Pinch Delta")]
[Description("Reads the pinch delta of a Gesture Pad")]
[Keywords("Ravurir", "Zoom", "Squeeze", "Focus", "Enlarge")]
[Image(typeof(IconGesture))]
public sealed class InputValueVector2RavurirPinchScale : TInputValueVector2Ravurir<ControlTypeGesturePad>
{
    public static TwoAxisBinding Create() => new(new InputValueVector2RavurirPinchScale());

    public override Vector2 Read() => new(ControlType?.PinchDelta ?? 0f);
}
