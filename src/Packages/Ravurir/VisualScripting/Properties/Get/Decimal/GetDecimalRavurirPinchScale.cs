/*
 * Passes on a gesture pad's PinchScale, a property separate from PinchDelta; neither is derived
 * from the other in this getter.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("PinchScale")]
[Category("Ravurir/Gesture Pad/Pinch Scale")]
[Description("Gets the pinch scale of a Gesture Pad")]
[Image(typeof(IconGesture))]
public sealed class GetDecimalRavurirPinchScale : TGetRavurir<ControlTypeGesturePad, double>
{
    public override string EditorText => $"{m_DevuvorIdedazi}.PinchScale";

    protected override double Read(ControlTypeGesturePad pad) => pad.PinchScale;
}
