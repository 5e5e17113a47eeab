/*
 * Exposes the X part of a pad's PanSensitivity as a number; the base class finds the pad and skips
 * Write without one.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("PanSensitivityX")]
[Title("Pan Sensitivity X")]
[Category("Ravurir/Gesture Pad/Pan Sensitivity")]
[Description("Sets the pan sensitivity x of a Gesture Pad")]
[Image(typeof(IconGesture))]
public sealed class SetDecimalRavurirPanSensitivityX : TSetDecimalRavurir<ControlTypeGesturePad>
{
    public override string EditorText => $"{m_DevuvorIdedazi}.Pan.SensitivityX";

    protected override float Read(ControlTypeGesturePad pad) => pad.PanSensitivity.X;

    /// <summary>
    /// The copy made by "with" keeps Y as it was.
    /// </summary>
    protected override void Write(ControlTypeGesturePad pad, float value) =>
        pad.PanSensitivity = pad.PanSensitivity with { X = value };
}
