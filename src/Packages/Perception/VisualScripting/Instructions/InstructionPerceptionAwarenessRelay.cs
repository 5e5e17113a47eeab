/*
 * Has one perceiver pass its awareness knowledge to another by calling RelayAwareness on the
 * sender with the receiver as argument.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("RelayAwareness")]
[Title("Relay Awareness Knowledge")]
[Category("Perception/Awareness/Relay Awareness Knowledge")]
[Description("Relays the Awareness knowledge of a game object to another Perception agent")]
[ParameterHelp("Perception", "The Perception component that transmits its Awareness knowledge")]
[ParameterHelp("Target", "The Perception component that receives the Awareness knowledge")]
[Keywords("Communicate", "Shout", "Tell", "Inform", "Transmit", "Propagate")]
[Icon(typeof(IconAwareness), ThemeColor.Blue, typeof(ArrowRightOverlay))]
[Version(0, 0, 1)]
public sealed class InstructionPerceptionAwarenessRelay : TInstructionPerceptionAwareness
{
    public override string Title => $"Relay Awareness {m_Perception} -> {m_Target}";

    /// <summary>
    /// Here the inherited m_Target names the receiver and not a tracked object, so its Perception
    /// component is fetched instead of the object itself.
    /// </summary>
    protected override void Apply(Perception perception, SelfTargetPair pair) =>
        perception.RelayAwareness(m_Target.Get<Perception>(pair));
}
