namespace Zorvane.Runtime.Perception;

// What a perceiver knows of evidence, and how it tells others what it knows.
public sealed partial class Perception
{
    /// <summary>Whether the perceiver knows the evidence of this tag as tampered.</summary>
    public bool GetEvidence(string tag) => m_Cortex.KnowsAsTampered(tag);

    /// <summary>Records the tag as tampered, without noticing it.</summary>
    public void SetEvidence(string tag) => m_Cortex.Evidences[tag] = true;

    /// <inheritdoc cref="Cortex.InvestigateEvidence"/>
    public void InvestigateEvidence(Evidence? evidence) => m_Cortex.InvestigateEvidence(evidence);

    /// <summary>Raises the other's awareness of every target that both track to this perceiver's.</summary>
    public void RelayAwareness(Perception? other)
    {
        if (!other.Exists() || other == this)
            return;

        bool hasRelayed = false;
        foreach (Tracker mine in Trackers)
        {
            if (mine.IsRemoved || other.GetTracker(mine.Target) is not { } theirs || theirs.Awareness > mine.Awareness)
                continue;
            theirs.Awareness = mine.Awareness;
            hasRelayed = true;
        }
        if (hasRelayed && other.IsActiveAndEnabled)
            other.EventRelayedAwareness?.Invoke(SceneObject);
    }

    /// <summary>Tells the other every tag that this perceiver knows as tampered.</summary>
    public void RelayEvidence(Perception? other)
    {
        if (!other.Exists() || other == this)
            return;

        bool isNews = false;
        foreach ((string tag, bool isTampered) in m_Cortex.Evidences)
        {
            if (!isTampered)
                continue;
            isNews |= !other.GetEvidence(tag);
            other.SetEvidence(tag);
        }
        if (isNews && other.IsActiveAndEnabled)
            other.EventRelayedEvidence?.Invoke(SceneObject);
    }
}
