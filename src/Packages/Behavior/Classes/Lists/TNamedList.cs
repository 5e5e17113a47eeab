namespace Zorvane.Runtime.Behavior;

/// <summary>A list of items that each give a name a value. A name may come twice; what that means is up to the reader.</summary>
public abstract class TNamedList<TItem>(TItem[] list)
    where TItem : PolymorphicItem
{
    [Authored]
    private protected TItem[] m_List = list;

    public IReadOnlyList<TItem> List => m_List;

    public int Length => m_List.Length;

    /// <summary>For walking the list without allocating.</summary>
    public ReadOnlySpan<TItem>.Enumerator GetEnumerator() => new ReadOnlySpan<TItem>(m_List).GetEnumerator();

    internal void Append(TItem item) => m_List = [.. m_List, item];
}
