namespace Zorvane.Runtime.Characters;

/// <summary>Whom a character is fighting: one primary target among any number of candidates.</summary>
public sealed class CombatTargets
{
    private readonly List<SceneObject> m_Candidates = [];
    private SceneObject? m_Primary;

    /// <summary>A new primary target also becomes a candidate. A destroyed one reads as none.</summary>
    public SceneObject? Primary
    {
        get => m_Primary.OrNull();
        set
        {
            value = value.OrNull();
            if (value == m_Primary)
                return;

            m_Primary = value;
            AddCandidate(value);
            EventChangePrimary?.Invoke(value);
        }
    }

    /// <summary>The live list, oldest first. Destroyed entries stay until a candidate is added or removed.</summary>
    public IReadOnlyList<SceneObject> Candidates => m_Candidates;

    public event Action<SceneObject?>? EventChangePrimary;

    public void AddCandidate(SceneObject? candidate)
    {
        DropDestroyed();
        if (candidate.OrNull() is { } present && !m_Candidates.Contains(present))
            m_Candidates.Add(present);
    }

    /// <summary>Removing the primary target leaves the character without one.</summary>
    public void RemoveCandidate(SceneObject? candidate)
    {
        DropDestroyed();
        if (candidate is null)
            return;

        m_Candidates.Remove(candidate);
        if (candidate == m_Primary)
            Primary = null;
    }

    private void DropDestroyed() => m_Candidates.RemoveAll(static candidate => candidate.IsDestroyed);
}
