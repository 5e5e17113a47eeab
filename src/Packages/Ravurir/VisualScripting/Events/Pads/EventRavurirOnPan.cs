/*
 * Fires for each pan reported by the control's gesture pad, and stays silent when the control is
 * of another type.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("OnPan")]
[Category("Ravurir/Gesture Pad/On Pan")]
[Description(
    "Executed when a panning is performed on a Gesture Pad, typically involving dragging fingers across the surface"
)]
[Image(typeof(IconGesture))]
public sealed class EventRavurirOnPan : TRavurirEvent
{
    protected override void WhenEnabled() => GesturePad?.EventPan += OnPan;

    protected override void WhenDisabled() => GesturePad?.EventPan -= OnPan;

    /// <summary>
    /// The delta is not passed on.
    /// </summary>
    private void OnPan(Vector2 delta) => FireForControl();
}
