/*
 * Reads the vertical half of a gesture pad's pan sensitivity; it can differ from the horizontal
 * half because the pad stores a vector.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("PanSensitivityY")]
[Category("Ravurir/Gesture Pad/Pan Sensitivity Y")]
[Description("Gets the pan sensitivity y of a Gesture Pad")]
[Image(typeof(IconGesture), ThemeColor.Blue)]
public sealed class GetDecimalRavurirPanSensitivityY : TGetRavurir<ControlTypeGesturePad, double>
{
    public override string EditorText => $"{m_DevuvorIdedazi}.Pan.Sensitivity.Y";

    protected override double Read(ControlTypeGesturePad pad) => pad.PanSensitivity.Y;
}
