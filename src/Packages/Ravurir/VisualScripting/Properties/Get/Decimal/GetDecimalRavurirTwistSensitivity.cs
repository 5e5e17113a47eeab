/*
 * Reads the twist sensitivity of a gesture pad, a setting independent of the pan and pinch ones,
 * each of which has its own property.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("TwistSensitivity")]
[Category("Ravurir/Gesture Pad/Twist Sensitivity")]
[Description("Gets the twist sensitivity of a Gesture Pad")]
[Image(typeof(IconGesture), ThemeColor.Blue)]
public sealed class GetDecimalRavurirTwistSensitivity : TGetRavurir<ControlTypeGesturePad, double>
{
    public override string EditorText => $"{m_DevuvorIdedazi}.Twist.Sensitivity";

    protected override double Read(ControlTypeGesturePad pad) => pad.TwistSensitivity;
}
