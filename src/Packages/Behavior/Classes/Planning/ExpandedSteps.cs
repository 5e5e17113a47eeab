using System.Runtime.InteropServices;

namespace Zorvane.Runtime.Behavior;

/// <summary>The least cost at which the search has gone on from each combination of used tasks and beliefs.</summary>
internal sealed class ExpandedSteps : IEqualityComparer<int>
{
    private readonly int m_Words;

    /// <summary>The bits of all entries end to end, so that an entry needs no object. A key is an offset into this.</summary>
    private readonly List<ulong> m_Bits = [];

    private readonly Dictionary<int, float> m_Costs;

    public ExpandedSteps(int words) => (m_Words, m_Costs) = (words, new Dictionary<int, float>(this));

    public void Clear()
    {
        m_Bits.Clear();
        m_Costs.Clear();
    }

    /// <returns>False when an equal step has been expanded at no greater cost, so that this one can lead to nothing better.</returns>
    public bool TryAdd(Step step)
    {
        int offset = m_Bits.Count;
        m_Bits.AddRange(step.ResolveState.AsSpan());
        ref float least = ref CollectionsMarshal.GetValueRefOrAddDefault(m_Costs, offset, out bool isKnown);
        if (isKnown)
        {
            CollectionsMarshal.SetCount(m_Bits, offset);
            if (least <= step.Cost)
                return false;
        }

        least = step.Cost;
        return true;
    }

    bool IEqualityComparer<int>.Equals(int first, int second) => At(first).SequenceEqual(At(second));

    int IEqualityComparer<int>.GetHashCode(int offset)
    {
        const ulong GOLDEN_RATIO = 0x9E3779B97F4A7C15;
        ulong hash = 0;
        foreach (ulong word in At(offset))
            hash = (hash ^ word ^ (word >> 32)) * GOLDEN_RATIO;
        return (int)(hash >> 32);
    }

    private ReadOnlySpan<ulong> At(int offset) => CollectionsMarshal.AsSpan(m_Bits).Slice(offset, m_Words);
}
