namespace Zorvane.Runtime.Inventory;

/// <summary>A place in a bag's equipment, counted from 0. Content writes the bare number.</summary>
[Unwrapped]
public sealed class EquipmentSlot
{
    [Authored]
    public int Index { get; private set; }

    public override string ToString() => $"slot {Index}";
}
