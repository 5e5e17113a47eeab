/*
 * Fires each time the control's touch interaction raises its pressing event, so the pace of firing
 * is set there and not here.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("WhilePressing")]
[Category("Ravurir/While Pressing")]
[Description("Executed continuously as long as a Ravurir Control is being pressed")]
[Image(typeof(IconRavurir), ThemeColor.Blue, typeof(BoltOverlay))]
public sealed class EventRavurirWhilePressing : TRavurirEvent
{
    protected override void WhenEnabled() => Interaction.EventWhilePressing += WhilePressing;

    protected override void WhenDisabled() => Interaction.EventWhilePressing -= WhilePressing;

    private void WhilePressing() => FireForControl();
}
