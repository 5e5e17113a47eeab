/*
 * Fires when the control's touch interaction reports a hold; it listens to the touchable area, so
 * the control's type does not matter.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("OnHold")]
[Category("Ravurir/On Hold")]
[Description(
    "Executed when a Ravurir Control is pressed held for at least the set duration (which defaults to defaultHoldTime)"
)]
[Image(typeof(IconRavurir), ThemeColor.Purple, typeof(HourglassOverlay))]
public sealed class EventRavurirOnHold : TRavurirEvent
{
    protected override void WhenEnabled() => Interaction.EventHold += OnHold;

    protected override void WhenDisabled() => Interaction.EventHold -= OnHold;

    private void OnHold() => FireForControl();
}
