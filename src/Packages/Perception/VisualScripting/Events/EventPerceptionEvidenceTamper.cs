/*
 * Listens to one Evidence component and fires when its state changes in the authored direction,
 * with the evidence's object as both self and target.
 */
namespace Zorvane.Runtime.Perception;

[ContentName("OnTamperEvidence")]
[Title("On Tamper Evidence")]
[Category("Perception/Evidence/On Tamper Evidence")]
[Description("Executed when an agent tampers with an Evidence component")]
[Keywords("Switch", "Change")]
[Icon(typeof(IconEvidence), ThemeColor.Yellow)]
public sealed class EventPerceptionEvidenceTamper : ListeningEventUnit<Evidence>
{
    [Authored, ShortForm]
    private SceneObjectProperty m_Evidence = GetGameObjectEvidence.Create();

    [Authored]
    private Detection m_Detection = Detection.Any;

    /// <summary>
    /// Kept by FindSource because EventChange passes no arguments, so OnChange needs it to read the
    /// new state.
    /// </summary>
    private Evidence? m_SourceEvidence;

    private enum Detection
    {
        Any,
        OnTamper,
        OnRestore,
    }

    protected override Evidence? FindSource() => m_SourceEvidence = m_Evidence.Need<Evidence>(Pair, this);

    protected override void Subscribe(Evidence evidence) => evidence.EventChange += OnChange;

    protected override void Unsubscribe(Evidence evidence) => evidence.EventChange -= OnChange;

    private void OnChange()
    {
        // Excludes the opposite direction instead of matching the wanted one, which lets Any
        // through both ways. If the evidence is now tampered, only OnRestore is rejected.
        if (
            m_SourceEvidence is { } evidence
            && m_Detection != (evidence.IsTampered ? Detection.OnRestore : Detection.OnTamper)
        )
            Fire(evidence.SceneObject, evidence.SceneObject);
    }
}
