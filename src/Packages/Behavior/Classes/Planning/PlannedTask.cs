namespace Zorvane.Runtime.Behavior;

/// <summary>A task as the planner sees it: masks over a step's bits. It needs its own bit clear and sets it, so a plan takes it once.</summary>
internal sealed class PlannedTask
{
    private readonly ulong[] m_NeedsTrue;
    private readonly ulong[] m_NeedsFalse;
    private readonly ulong[] m_MakesTrue;
    private readonly ulong[] m_MakesFalse;

    public PlannedTask(TNodeActionPlanTask node, Graph graph, int ownBit, Dictionary<string, int> beliefBits, int words)
    {
        (Node, PostConditions) = (node, node.GetPostConditions(graph));
        (m_NeedsTrue, m_NeedsFalse) = (new ulong[words], new ulong[words]);
        (m_MakesTrue, m_MakesFalse) = (new ulong[words], new ulong[words]);
        m_NeedsFalse.Put(ownBit, true);
        m_MakesTrue.Put(ownBit, true);

        foreach (Belief belief in node.GetPreConditions(graph)?.List ?? [])
            (belief.Value ? m_NeedsTrue : m_NeedsFalse).Put(beliefBits[belief.Name.Text], true);

        foreach (Belief belief in PostConditions?.List ?? [])
        {
            m_MakesTrue.Put(beliefBits[belief.Name.Text], belief.Value);
            m_MakesFalse.Put(beliefBits[belief.Name.Text], !belief.Value);
        }
    }

    public TNodeActionPlanTask Node { get; }

    public Beliefs? PostConditions { get; }

    /// <summary>What the task costs in the current search, when costs are stable.</summary>
    public float Cost { get; set; }

    public bool MakesTrue(int bit) => m_MakesTrue.Has(bit);

    /// <summary>Writes the bits that follow from taking the task, unless it cannot be taken.</summary>
    public bool TryTake(ulong[] before, ulong[] after)
    {
        for (int i = 0; i < before.Length; i++)
        {
            if (((~before[i] & m_NeedsTrue[i]) | (before[i] & m_NeedsFalse[i])) != 0)
                return false;

            after[i] = (before[i] & ~m_MakesFalse[i]) | m_MakesTrue[i];
        }
        return true;
    }
}
