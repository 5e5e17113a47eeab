/*
 * Fires when the control's touch interaction reports a slow tap; the timing is judged there, and
 * the control's type does not matter.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("OnSlowTap")]
[Category("Ravurir/On Slow Tap")]
[Description(
    "Executed when a Ravurir Control is pressed and held for at least the set duration (which defaults to defaultSlowTapTime) and then released"
)]
[Image(typeof(IconRavurir), typeof(HourglassOverlay))]
public sealed class EventRavurirOnSlowTap : TRavurirEvent
{
    protected override void WhenEnabled() => Interaction.EventSlowTap += OnSlowTap;

    protected override void WhenDisabled() => Interaction.EventSlowTap -= OnSlowTap;

    private void OnSlowTap() => FireForControl();
}
