namespace Zorvane.Runtime.Common;

/// <summary>
/// Components by place, on a horizontal grid. It follows their transforms by itself, and files again only those that
/// moved, so a search costs what is near and what moved rather than the size of the world.
/// </summary>
public sealed class SpatialIndex<T>(float cellSize = 8f)
    where T : Component
{
    private readonly Dictionary<T, Entry> m_Entries = [];
    private readonly Dictionary<(int X, int Z), List<Entry>> m_Cells = [];
    private readonly List<Entry> m_Moved = [];
    private readonly List<Entry> m_Found = [];

    /// <summary>Entries of removed items, so that pooled things come and go without allocating.</summary>
    private readonly Stack<Entry> m_Spare = [];
    private long m_Insertions;

    public int Count => m_Entries.Count;

    public bool Contains(T item) => m_Entries.ContainsKey(item);

    public void Insert(T item)
    {
        if (Contains(item))
            return;
        Entry entry = m_Entries[item] = m_Spare.TryPop(out Entry? spare) ? spare : new Entry(this);
        (entry.Item, entry.Order) = (item, m_Insertions++);
        item.Transform.EventMoved += entry.NoteMove;
        File(entry);
    }

    public void Remove(T item)
    {
        if (!m_Entries.Remove(item, out Entry? entry))
            return;
        item.Transform.EventMoved -= entry.NoteMove;
        entry.Cell?.Remove(entry);
        if (entry.HasMoved)
            m_Moved.Remove(entry);
        (entry.Item, entry.Cell) = (null!, null);
        m_Spare.Push(entry);
    }

    /// <summary>Replaces the list's contents with the items no further away than the radius, in the order they were inserted.</summary>
    public void Find(Vector3 point, float radius, List<T> results, T? except = null)
    {
        foreach (Entry entry in m_Moved)
            File(entry);
        m_Moved.Clear();

        (int X, int Z) low = CellOf(point - new Vector3(radius));
        (int X, int Z) high = CellOf(point + new Vector3(radius));
        if ((high.X - (double)low.X + 1) * (high.Z - (double)low.Z + 1) > m_Cells.Count)
        {
            foreach (List<Entry> cell in m_Cells.Values)
                Gather(cell, point, radius, except);
        }
        else
        {
            for (long x = low.X; x <= high.X; x++)
            {
                for (long z = low.Z; z <= high.Z; z++)
                {
                    if (m_Cells.TryGetValue(((int)x, (int)z), out List<Entry>? cell))
                        Gather(cell, point, radius, except);
                }
            }
        }

        m_Found.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        results.Clear();
        foreach (Entry entry in m_Found)
            results.Add(entry.Item);
        m_Found.Clear();
    }

    private (int X, int Z) CellOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / cellSize), (int)MathF.Floor(point.Z / cellSize));

    private void Gather(List<Entry> cell, Vector3 point, float radius, T? except)
    {
        foreach (Entry entry in cell)
        {
            if (Vector3.Distance(entry.Position, point) <= radius && entry.Item != except && entry.Item.Exists())
                m_Found.Add(entry);
        }
    }

    // Most moves stay within the cell, which the entry's own key tells without a look-up.
    private void File(Entry entry)
    {
        entry.HasMoved = false;
        entry.Position = entry.Item.Transform.Position;
        (int X, int Z) key = CellOf(entry.Position);
        if (entry.Cell != null && key == entry.Key)
            return;
        if (!m_Cells.TryGetValue(key, out List<Entry>? cell))
            m_Cells[key] = cell = [];
        entry.Cell?.Remove(entry);
        (entry.Cell, entry.Key) = (cell, key);
        cell.Add(entry);
    }

    private sealed class Entry(SpatialIndex<T> index)
    {
        public T Item { get; set; } = null!;
        public long Order { get; set; }
        public Vector3 Position { get; set; }
        public List<Entry>? Cell { get; set; }
        public (int X, int Z) Key { get; set; }
        public bool HasMoved { get; set; }

        public Action NoteMove => field ??= OnMoved;

        private void OnMoved()
        {
            if (!HasMoved)
                index.m_Moved.Add(this);
            HasMoved = true;
        }
    }
}
