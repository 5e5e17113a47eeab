/*
 * Fires for each twist reported by the control's gesture pad, and stays silent when the control is
 * of another type.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("OnTwist")]
[Category("Ravurir/Gesture Pad/On Twist")]
[Description(
    "Executed when a twisting gesture is detected on a Gesture Pad, typically involving a rotational movement of fingers on the surface"
)]
[Image(typeof(IconGesture))]
public sealed class EventRavurirOnTwist : TRavurirEvent
{
    protected override void WhenEnabled() => GesturePad?.EventTwist += OnTwist;

    protected override void WhenDisabled() => GesturePad?.EventTwist -= OnTwist;

    /// <summary>
    /// The twist amount is dropped here.
    /// </summary>
    private void OnTwist(float delta) => FireForControl();
}
