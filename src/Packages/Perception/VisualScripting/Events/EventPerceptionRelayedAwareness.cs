/*
 * Fires when the perceiver raises EventRelayedAwareness, with no filter of its own.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("OnRelayedAwareness")]
[Title("On Relayed Awareness")]
[Category("Perception/Awareness/On Relayed Awareness")]
[Description("Executed when an agent with Perception receives new Awareness information from another agent")]
[Keywords("Detect", "Bark", "Info", "Receive", "Propagate", "Transmit", "Communicate")]
[Icon(typeof(IconAwareness), ThemeColor.Green, typeof(ArrowLeftOverlay))]
public sealed class EventPerceptionRelayedAwareness : TEventPerception
{
    /// <summary>
    /// FireAt is itself the handler: the object the event passes becomes the trigger's target, and
    /// the perceiver is self.
    /// </summary>
    protected override void Subscribe(Perception perception) => perception.EventRelayedAwareness += FireAt;

    protected override void Unsubscribe(Perception perception) => perception.EventRelayedAwareness -= FireAt;
}
