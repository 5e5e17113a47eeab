namespace Zorvane.Runtime.Common;

/// <summary>An authored list whose items keep their concrete kind. Written as an array; an entry may be empty.</summary>
[Unwrapped]
public abstract class PolymorphicList<TItem>(TItem?[] items)
    where TItem : PolymorphicItem
{
    [Authored]
    private TItem?[] m_Items = items;

    public int Length => m_Items.Length;

    public ReadOnlySpan<TItem?> Items => m_Items;

    public TItem? this[int index] => m_Items[index];
}
