namespace Zorvane.Runtime.Inventory;

/// <summary>The slots in which instances of a bag are worn. A worn instance stays in the content.</summary>
public sealed class BagEquipment(BagContent content, Item?[] slotKinds)
{
    private readonly StringId[] m_RuntimeIds = new StringId[slotKinds.Length];

    public int SlotCount => slotKinds.Length;

    /// <summary>Empty for a slot that does not exist, holds nothing, or whose instance has left the bag.</summary>
    public StringId GetRuntimeId(int slot) =>
        content.Get(m_RuntimeIds.ElementAtOrDefault(slot))?.RuntimeId ?? StringId.Empty;

    /// <summary>Moves the instance to the slot, in place of what was there. False when it does not fit.</summary>
    public bool Equip(StringId runtimeId, int slot)
    {
        if (
            slot < 0
            || slot >= SlotCount
            || content.Get(runtimeId)?.Item is not { } item
            || !item.IsKindOf(slotKinds[slot] ?? item)
        )
            return false;
        m_RuntimeIds.AsSpan().Replace(runtimeId, StringId.Empty);
        m_RuntimeIds[slot] = runtimeId;
        return true;
    }
}
