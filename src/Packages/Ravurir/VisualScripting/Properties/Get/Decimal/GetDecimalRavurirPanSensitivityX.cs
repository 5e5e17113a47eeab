/*
 * Reads the horizontal half of a gesture pad's pan sensitivity, which is a setting held per axis
 * and not a measure of movement.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("PanSensitivityX")]
[Category("Ravurir/Gesture Pad/Pan Sensitivity X")]
[Description("Gets the pan sensitivity x of a Gesture Pad")]
[Image(typeof(IconGesture), ThemeColor.Blue)]
public sealed class GetDecimalRavurirPanSensitivityX : TGetRavurir<ControlTypeGesturePad, double>
{
    public override string EditorText => $"{m_DevuvorIdedazi}.Pan.Sensitivity.X";

    protected override double Read(ControlTypeGesturePad pad) => pad.PanSensitivity.X;
}
