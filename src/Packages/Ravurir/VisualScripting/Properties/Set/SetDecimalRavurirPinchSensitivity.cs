/*
 * Exposes a pad's PinchSensitivity as a number: the base class finds the pad, narrows the double
 * to float for Write, and reads 0 when there is no pad.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("PinchSensitivity")]
[Category("Ravurir/Gesture Pad/Pinch Sensitivity")]
[Description("Sets the pinch sensitivity of a Gesture Pad")]
[Image(typeof(IconGesture))]
public sealed class SetDecimalRavurirPinchSensitivity : TSetDecimalRavurir<ControlTypeGesturePad>
{
    public override string EditorText => $"{m_DevuvorIdedazi}.Pinch.Sensitivity";

    protected override float Read(ControlTypeGesturePad pad) => pad.PinchSensitivity;

    protected override void Write(ControlTypeGesturePad pad, float value) => pad.PinchSensitivity = value;
}
