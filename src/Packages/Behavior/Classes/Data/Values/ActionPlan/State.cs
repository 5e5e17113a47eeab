namespace Zorvane.Runtime.Behavior;

/// <summary>The beliefs that are true. Any other is false.</summary>
public sealed class State
{
    private readonly HashSet<NameId> m_Beliefs = [];

    public bool Get(NameId name) => m_Beliefs.Contains(name);

    public void Set(NameId name, bool value)
    {
        if (value)
            m_Beliefs.Add(name);
        else
            m_Beliefs.Remove(name);
    }

    /// <param name="reused">A state to overwrite in place of a new one.</param>
    public State Copy(State? reused = null)
    {
        State copy = reused ?? new State();
        copy.Clear();
        foreach (NameId name in m_Beliefs)
            copy.m_Beliefs.Add(name);
        return copy;
    }

    public void Clear() => m_Beliefs.Clear();

    public void Apply(Beliefs? beliefs)
    {
        if (beliefs is null)
            return;

        foreach (Belief belief in beliefs)
            Set(belief.Name.Text, belief.Value);
    }

    public void Reset(Beliefs? beliefs)
    {
        Clear();
        Apply(beliefs);
    }

    /// <summary>Whether every entry holds here.</summary>
    public bool CanResolveWith(Beliefs? beliefs) =>
        beliefs?.List.All(belief => Get(belief.Name.Text) == belief.Value) ?? true;

    /// <summary>Whether all that is true in the other state is true here.</summary>
    public bool CanResolveWith(State? other) => other is null || m_Beliefs.IsSupersetOf(other.m_Beliefs);
}
