/*
 * Turns a pick into an index and applies it to the list that a subclass finds. Without a list,
 * reads are neutral, and writes and removals do nothing.
 */
namespace Zorvane.Runtime.Variables;

public abstract class TListField : VariableField
{
    [Authored]
    private ListPick m_Pick;

    [Authored]
    private IntegerProperty m_Index = new(0);

    /// <summary>
    /// A random pick may differ on every read. The index counts here even when the pick does not
    /// use it.
    /// </summary>
    public override bool IsStable => m_Pick != ListPick.Random && m_Index.IsStable;

    protected string PickText => m_Pick == ListPick.Index ? m_Index.ToString() : m_Pick.ToString();

    public abstract override VariableList? FindStore(SelfTargetPair pair);

    public sealed override T? Get<T>(SelfTargetPair pair)
        where T : default => FindStore(pair) is { } list ? list.Get<T>(IndexIn(list, pair)) : Neutral<T>.VALUE;

    public sealed override void Set<T>(T? value, SelfTargetPair pair)
        where T : default
    {
        VariableList? list = FindStore(pair);
        // New has to append here, since IndexIn would give the last existing entry and overwrite
        // it.
        if (m_Pick == ListPick.New)
            list?.Add(value);
        else
            list?.Set(IndexIn(list, pair), value);
    }

    public void Remove(SelfTargetPair pair)
    {
        VariableList? list = FindStore(pair);
        list?.RemoveAt(IndexIn(list, pair));
    }

    /// <summary>
    /// Last and New give 2 for three entries. On an empty list they give -1, as does Random, which
    /// has nothing to draw from.
    /// </summary>
    private int IndexIn(VariableList list, SelfTargetPair pair) =>
        m_Pick switch
        {
            ListPick.Index => m_Index.Get(pair),
            ListPick.Random when list.Count > 0 => SeededRandom.Range(0, list.Count),
            _ => list.Count - 1,
        };
}
