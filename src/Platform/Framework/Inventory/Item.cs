namespace Zorvane.Runtime.Inventory;

/// <summary>A kind of thing that a bag can hold.</summary>
[AssetMenu("Zorvane/Inventory/Item", "My Item")]
public sealed class Item : DataAsset, IAfterLoad
{
    /// <summary>The wider kind that this one inherits from, as a sabre does from a sword.</summary>
    [Authored]
    public Item? Parent { get; private set; }

    /// <summary>Whether using an instance takes it out of the bag.</summary>
    [Authored]
    public bool IsConsumed { get; private set; } = true;

    /// <summary>Checked, like <see cref="OnUse"/> is run, with the bag's object as self and target.</summary>
    [Authored]
    public ConditionList CanUse { get; private set; } = new();

    [Authored]
    public InstructionList OnUse { get; private set; } = new();

    public StringId Id => AssetPath ?? $"#{InstanceId}";

    /// <summary>True for the item itself and for any that it inherits from.</summary>
    public bool IsKindOf(Item kind) => Id == kind.Id || (Parent?.IsKindOf(kind) ?? false);

    public void OnAfterLoad()
    {
        HashSet<Item> line = [];
        for (Item? item = this; item != null; item = item.Parent)
        {
            if (!line.Add(item))
                throw new ContentException($"The item '{item}' inherits from itself.");
        }
    }
}
