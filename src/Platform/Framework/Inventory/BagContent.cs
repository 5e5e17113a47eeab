namespace Zorvane.Runtime.Inventory;

/// <summary>The item instances of a bag, oldest first.</summary>
public sealed class BagContent
{
    private readonly SceneObject m_Owner;
    private readonly List<ItemInstance> m_Instances = [];
    private int m_InstancesMade;

    internal BagContent(SceneObject owner, IEnumerable<Item> items)
    {
        m_Owner = owner;
        Replace(items);
    }

    public IReadOnlyList<ItemInstance> Instances => m_Instances;

    public ItemInstance Add(Item item)
    {
        m_Instances.Add(new ItemInstance(item, $"item-{++m_InstancesMade}"));
        return m_Instances[^1];
    }

    public ItemInstance? Get(StringId runtimeId) => m_Instances.Find(instance => instance.RuntimeId == runtimeId);

    /// <summary>The oldest instance of the item or of one that inherits from it.</summary>
    public ItemInstance? FindFirst(Item kind) => m_Instances.Find(instance => instance.Item.IsKindOf(kind));

    /// <summary>Counts the items that inherit from the kind too. Allocates nothing, so a display may ask every frame.</summary>
    public int Count(Item kind)
    {
        int count = 0;
        foreach (ItemInstance instance in m_Instances)
            count += instance.Item.IsKindOf(kind) ? 1 : 0;
        return count;
    }

    /// <summary>Starts the item's use list, if the bag holds it and its conditions pass.</summary>
    public bool Use(StringId runtimeId)
    {
        SelfTargetPair pair = new(m_Owner);
        if (Get(runtimeId) is not { } instance || !instance.Item.CanUse.Check(pair))
            return false;

        // Taken out first, so that the list sees the new count and cannot use the same instance again.
        if (instance.Item.IsConsumed)
            m_Instances.Remove(instance);
        instance.Item.OnUse.Start(pair);
        return true;
    }

    internal void Replace(IEnumerable<Item> items)
    {
        m_Instances.Clear();
        foreach (Item item in items)
            Add(item);
    }
}
