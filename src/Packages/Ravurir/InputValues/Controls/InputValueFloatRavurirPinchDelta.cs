/*
 * Reads the pinch delta straight from a gesture pad's control type, with 0, meaning no change,
 * when there is no control type.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("PinchDelta")]
[Category("Ravurir/Gesture Pad/Pinch Delta")]
[Description("Reads the pinch delta of a Gesture Pad")]
[Keywords("Ravurir", "Zoom", "Squeeze", "Focus", "Changed")]
[Image(typeof(IconGesture))]
public sealed class InputValueFloatRavurirPinchDelta : TInputValueFloatRavurir<ControlTypeGesturePad>
{
    public static NumberBinding Create() => new(new InputValueFloatRavurirPinchDelta());

    public override float Read() => ControlType?.PinchDelta ?? 0f;
}
