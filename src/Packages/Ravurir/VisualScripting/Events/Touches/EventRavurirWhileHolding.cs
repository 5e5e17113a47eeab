/*
 * Fires each time the control's touch interaction raises its holding event, so the pace of firing
 * is set there and not here.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("WhileHolding")]
[Category("Ravurir/While Holding")]
[Description("Executed continuously as long as a Ravurir Control is being held")]
[Image(typeof(IconRavurir), ThemeColor.Purple, typeof(BoltOverlay))]
public sealed class EventRavurirWhileHolding : TRavurirEvent
{
    protected override void WhenEnabled() => Interaction.EventWhileHolding += WhileHolding;

    protected override void WhenDisabled() => Interaction.EventWhileHolding -= WhileHolding;

    private void WhileHolding() => FireForControl();
}
