namespace Zorvane.Runtime.Behavior;

/// <summary>
/// A map from node ids, which are equal when their hashes are. Every tick of every node reads one several times, so it
/// is a single array that is probed in place, and never more than half full.
/// </summary>
internal struct NodeMap<T>()
{
    /// <summary>No id has this hash.</summary>
    private const int VACANT = 0;

    private Slot[] m_Slots = new Slot[4];
    private int m_Count;

    /// <summary>In no particular order; a vacant one holds the default value.</summary>
    public readonly ReadOnlySpan<Slot> Slots => m_Slots;

    public readonly T? Get(StringId id) => Find(m_Slots, id.Hash).Value;

    public void Set(StringId id, T value)
    {
        ref Slot slot = ref Find(m_Slots, id.Hash);
        slot.Value = value;
        if (slot.Hash != VACANT)
            return;

        slot.Hash = id.Hash;
        if (++m_Count * 2 > m_Slots.Length)
            Grow();
    }

    public void Clear()
    {
        Array.Clear(m_Slots);
        m_Count = 0;
    }

    /// <summary>The slot that holds the hash, or the vacant one where it belongs.</summary>
    private static ref Slot Find(Slot[] slots, int hash)
    {
        int mask = slots.Length - 1;
        int index = hash & mask;
        while (slots[index].Hash != hash && slots[index].Hash != VACANT)
            index = (index + 1) & mask;
        return ref slots[index];
    }

    private void Grow()
    {
        var larger = new Slot[m_Slots.Length * 2];
        foreach (Slot slot in m_Slots)
        {
            if (slot.Hash != VACANT)
                Find(larger, slot.Hash) = slot;
        }
        m_Slots = larger;
    }

    public record struct Slot(int Hash, T? Value);
}
