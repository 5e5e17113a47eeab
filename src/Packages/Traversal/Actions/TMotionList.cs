/*
 * Looks up authored items by id through a dictionary built at the first request. The map is then
 * kept, so items or ids changed later are not seen.
 */
namespace Zorvane.Runtime.Traversal;

/// <summary>Items found by id. Of two with one id the later counts.</summary>
public abstract class TMotionList<TItem>() : PolymorphicList<TItem>([new TItem()])
    where TItem : TMotionItem, new()
{
    private Dictionary<StringId, TItem>? m_Map;

    public bool Contains(StringId id) => Get(id) is not null;

    public TItem? Get(StringId id) => (m_Map ??= BuildMap()).GetValueOrDefault(id);

    private Dictionary<StringId, TItem> BuildMap()
    {
        Dictionary<StringId, TItem> map = [];
        foreach (TItem? item in Items)
        {
            // Empty entries are skipped. The indexer overwrites on a repeated id, where Add would
            // throw.
            if (item is not null)
                map[item.Id] = item;
        }
        return map;
    }
}
