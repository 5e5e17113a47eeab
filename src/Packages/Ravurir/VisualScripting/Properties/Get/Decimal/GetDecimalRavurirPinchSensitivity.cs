/*
 * Reads the pinch sensitivity of a gesture pad, a single number that covers the whole gesture,
 * unlike pan sensitivity, which has two axes.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("PinchSensitivity")]
[Category("Ravurir/Gesture Pad/Pinch Sensitivity")]
[Description("Gets the pinch sensitivity of a Gesture Pad")]
[Image(typeof(IconGesture), ThemeColor.Blue)]
public sealed class GetDecimalRavurirPinchSensitivity : TGetRavurir<ControlTypeGesturePad, double>
{
    public override string EditorText => $"{m_DevuvorIdedazi}.Pinch.Sensitivity";

    protected override double Read(ControlTypeGesturePad pad) => pad.PinchSensitivity;
}
