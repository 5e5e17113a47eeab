namespace Zorvane.Runtime.Behavior;

/// <summary>
/// A processor's goals, in an order that decides ties between plans: a new name takes the place that was vacated last,
/// or else goes to the end.
/// </summary>
internal sealed class GoalTable
{
    private readonly List<Goal?> m_Slots = [];
    private readonly Stack<int> m_Vacated = new();
    private readonly List<Goal> m_InOrder = [];

    public IReadOnlyList<Goal> InOrder => m_InOrder;

    /// <summary>A goal of the same name keeps its place and takes the new weight.</summary>
    public void Add(Goal goal)
    {
        Remove(goal.Name);
        if (m_Vacated.TryPop(out int slot))
            m_Slots[slot] = goal;
        else
            m_Slots.Add(goal);
        Compact();
    }

    public void Remove(StringId name)
    {
        for (int slot = 0; slot < m_Slots.Count; slot++)
        {
            if (m_Slots[slot]?.Name.Text != name.Text)
                continue;

            m_Slots[slot] = null;
            m_Vacated.Push(slot);
            Compact();
        }
    }

    private void Compact()
    {
        m_InOrder.Clear();
        foreach (Goal? slot in m_Slots)
        {
            if (slot is { } goal)
                m_InOrder.Add(goal);
        }
    }
}
