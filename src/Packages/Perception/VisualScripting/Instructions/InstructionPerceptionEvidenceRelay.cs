/*
 * Has one perceiver pass its evidence knowledge to another by resolving both components and
 * calling RelayEvidence on the source.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("RelayEvidence")]
[Title("Relay Evidence Knowledge")]
[Category("Perception/Evidence/Relay Evidence Knowledge")]
[Description("Relays the Evidence knowledge of a Perception component to another")]
[ParameterHelp("Source", "The Perception component that transmits its Evidences")]
[ParameterHelp("Target", "The Perception component that receives the Evidence knowledge")]
[Keywords("Communicate", "Shout", "Tell", "Inform", "Transmit", "Propagate")]
[Icon(typeof(IconEvidence), ThemeColor.Blue, typeof(ArrowRightOverlay))]
[Version(0, 0, 1)]
public sealed class InstructionPerceptionEvidenceRelay : ImmediateInstruction
{
    [Authored]
    private SceneObjectProperty m_Source = GetGameObjectPerception.Create();

    [Authored]
    private SceneObjectProperty m_Target = GetGameObjectPerception.Create();

    public override string Title => $"Relay Evidences {m_Source} -> {m_Target}";

    /// <summary>
    /// If the source has no Perception, the ?. skips the whole call, and the target is not resolved
    /// either. The direction is one way: exchanging knowledge takes a second instruction with the
    /// roles swapped.
    /// </summary>
    protected override void Apply(SelfTargetPair pair) =>
        m_Source.Get<Perception>(pair)?.RelayEvidence(m_Target.Get<Perception>(pair));
}
