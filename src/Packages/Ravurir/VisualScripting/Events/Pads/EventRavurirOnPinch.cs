/*
 * Fires for each pinch reported by the control's gesture pad, and stays silent when the control is
 * of another type.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("OnPinch")]
[Category("Ravurir/Gesture Pad/On Pinch")]
[Description(
    "Executed when a pinching is performed on a Gesture Pad, typically involving two or more fingers moving closer together or farther apart"
)]
[Image(typeof(IconGesture))]
public sealed class EventRavurirOnPinch : TRavurirEvent
{
    protected override void WhenEnabled() => GesturePad?.EventPinch += OnPinch;

    protected override void WhenDisabled() => GesturePad?.EventPinch -= OnPinch;

    /// <summary>
    /// The pinch amount is dropped here.
    /// </summary>
    private void OnPinch(float delta) => FireForControl();
}
