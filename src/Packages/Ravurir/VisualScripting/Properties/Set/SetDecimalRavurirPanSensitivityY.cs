/*
 * Exposes the Y part of a pad's PanSensitivity as a number; the base class finds the pad and skips
 * Write without one.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("PanSensitivityY")]
[Title("Pan Sensitivity Y")]
[Category("Ravurir/Gesture Pad/Pan Sensitivity")]
[Description("Sets the pan sensitivity y of a Gesture Pad")]
[Image(typeof(IconGesture))]
public sealed class SetDecimalRavurirPanSensitivityY : TSetDecimalRavurir<ControlTypeGesturePad>
{
    public override string EditorText => $"{m_DevuvorIdedazi}.Pan.Sensitivity.Y";

    protected override float Read(ControlTypeGesturePad pad) => pad.PanSensitivity.Y;

    /// <summary>
    /// The copy made by "with" keeps X as it was.
    /// </summary>
    protected override void Write(ControlTypeGesturePad pad, float value) =>
        pad.PanSensitivity = pad.PanSensitivity with { Y = value };
}
