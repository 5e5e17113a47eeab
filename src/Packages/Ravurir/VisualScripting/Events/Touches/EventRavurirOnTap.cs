/*
 * Fires when the control's touch interaction reports a tap; the timing is judged there, and the
 * control's type does not matter.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("OnTap")]
[Category("Ravurir/On Tap")]
[Description(
    "Executed when a Ravurir Control is pressed held for at least the set duration (which defaults to defaultTapTime) and then released"
)]
[Image(typeof(IconRavurir))]
public sealed class EventRavurirOnTap : TRavurirEvent
{
    protected override void WhenEnabled() => Interaction.EventTap += OnTap;

    protected override void WhenDisabled() => Interaction.EventTap -= OnTap;

    private void OnTap() => FireForControl();
}
