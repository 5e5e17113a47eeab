/*
 * Fires when the perceiver raises EventRelayedEvidence, passing every such report on unfiltered.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("OnRelayedEvidence")]
[Title("On Relayed Evidence")]
[Category("Perception/Evidence/On Relayed Evidence")]
[Description("Executed when an agent with Perception receives new Evidence information from another agent")]
[Keywords("Detect", "Bark", "Info", "Receive", "Propagate", "Transmit", "Communicate")]
[Icon(typeof(IconEvidence), ThemeColor.Green, typeof(ArrowLeftOverlay))]
public sealed class EventPerceptionRelayedEvidence : TEventPerception
{
    /// <summary>
    /// FireAt fits the event's signature, so the reported object arrives as target and the
    /// perceiver, stored by FindSource, as self.
    /// </summary>
    protected override void Subscribe(Perception perception) => perception.EventRelayedEvidence += FireAt;

    protected override void Unsubscribe(Perception perception) => perception.EventRelayedEvidence -= FireAt;
}
