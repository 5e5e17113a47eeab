/*
 * Passes on a gesture pad's PinchDelta as it stands at the moment of reading; nothing is
 * accumulated between reads here.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("PinchDelta")]
[Category("Ravurir/Gesture Pad/Pinch Delta")]
[Description("Gets the pinch delta of a Gesture Pad")]
[Image(typeof(IconGesture))]
public sealed class GetDecimalRavurirPinchDelta : TGetRavurir<ControlTypeGesturePad, double>
{
    public override string EditorText => $"{m_DevuvorIdedazi}.PinchDelta";

    protected override double Read(ControlTypeGesturePad pad) => pad.PinchDelta;
}
