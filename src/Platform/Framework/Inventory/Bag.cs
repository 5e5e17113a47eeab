namespace Zorvane.Runtime.Inventory;

/// <summary>What a character carries and wears.</summary>
[OnePerObject]
[ComponentMenu("Zorvane/Inventory/Bag")]
public sealed class Bag : Component
{
    /// <summary>What the bag starts with.</summary>
    [Authored]
    private Item?[] m_Items = [];

    /// <summary>For each equipment slot, the kind of item that fits it; an empty entry takes any.</summary>
    [Authored]
    private Item?[] m_Slots = [];

    // Made on first use, because a trigger or a save may reach a bag that has never been active.
    public BagContent Content => field ??= new BagContent(SceneObject, m_Items.OfType<Item>());
    public BagEquipment Equipment => field ??= new BagEquipment(Content, m_Slots);
}
