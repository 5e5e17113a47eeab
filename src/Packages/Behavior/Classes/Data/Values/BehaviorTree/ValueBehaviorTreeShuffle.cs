namespace Zorvane.Runtime.Behavior;

/// <summary>The order in which a random composite visits its children.</summary>
public sealed class ValueBehaviorTreeShuffle : IValue
{
    private readonly List<int> m_List = [];

    /// <returns>The index itself while no order is drawn.</returns>
    public int Get(int index) => index < m_List.Count ? m_List[index] : index;

    public void Shuffle(int size)
    {
        if (m_List.Count != size)
        {
            m_List.Clear();
            for (int i = 0; i < size; i++)
                m_List.Add(i);
        }

        for (int last = size - 1; last > 0; last--)
        {
            int picked = SeededRandom.Range(0, last + 1);
            (m_List[last], m_List[picked]) = (m_List[picked], m_List[last]);
        }
    }

    public void Restart() => m_List.Clear();
}
