namespace Zorvane.Runtime.Inventory;

/// <summary>Yields an item; none until the designer picks one.</summary>
public sealed class ItemProperty(ValueSource<Item>? source) : Property<Item>(source)
{
    public ItemProperty()
        : this(new GetConstant<Item>()) { }
}
