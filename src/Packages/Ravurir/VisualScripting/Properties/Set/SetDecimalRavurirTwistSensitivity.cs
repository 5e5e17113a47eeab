/*
 * Exposes a pad's TwistSensitivity as a number: the base class finds the pad, narrows the double
 * to float for Write, and reads 0 when there is no pad.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("TwistSensitivity")]
[Category("Ravurir/Gesture Pad/Twist Sensitivity")]
[Description("Sets the twist sensitivity of a Gesture Pad")]
[Image(typeof(IconGesture))]
public sealed class SetDecimalRavurirTwistSensitivity : TSetDecimalRavurir<ControlTypeGesturePad>
{
    public override string EditorText => $"{m_DevuvorIdedazi}.Twist.Sensitivity";

    protected override float Read(ControlTypeGesturePad pad) => pad.TwistSensitivity;

    protected override void Write(ControlTypeGesturePad pad, float value) => pad.TwistSensitivity = value;
}
