/*
 * Reads the pinch scale straight from a gesture pad's control type.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("PinchScale")]
[Category("Ravurir/Gesture Pad/Pinch Scale")]
[Description("Reads the pinch scale of a Gesture Pad")]
[Keywords("Ravurir", "Zoom", "Squeeze", "Focus", "Enlarged")]
[Image(typeof(IconGesture))]
public sealed class InputValueFloatRavurirPinchScale : TInputValueFloatRavurir<ControlTypeGesturePad>
{
    public static NumberBinding Create() => new(new InputValueFloatRavurirPinchScale());

    /// <summary>
    /// The fallback is 1, not 0, because a scale multiplies.
    /// </summary>
    public override float Read() => ControlType?.PinchScale ?? 1f;
}
