/*
 * Leaves the test to the base class, which passes once the control's type is found to be
 * ControlTypeGesturePad.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("IsGesturePad")]
[Category("Ravurir/Gesture Pad/Is Gesture Pad")]
[Description("Returns true if the control type of a Ravurir Control is set to Gesture Pad; otherwise, returns false")]
[Image(typeof(IconGesture), ThemeColor.Green)]
public sealed class ConditionRavurirIsGesturePad : TConditionRavurir<ControlTypeGesturePad>
{
    protected override string Summary => $"Is {m_DevuvorIdedazi} a Gesture Pad";
}
