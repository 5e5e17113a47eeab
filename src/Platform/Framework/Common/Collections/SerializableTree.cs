namespace Zorvane.Runtime.Common;

/// <summary>
/// Items keyed by ids that no other tree shares. Designers write it as nested lists and never see an id:
/// <c>[{ "item": { … }, "children": [ … ] }]</c>.
/// </summary>
[Unwrapped]
public class SerializableTree<T>
    where T : class
{
    public const int NO_NODE = -1;

    [Authored]
    private List<Node> m_Roots = [];

    private readonly Dictionary<int, (Node Node, int Parent)> m_Index = [];
    private readonly List<int> m_RootIds = [];
    private List<Node>? m_Indexed;

    public IReadOnlyList<int> RootIds
    {
        get
        {
            EnsureIndexed();
            return m_RootIds;
        }
    }

    /// <summary>Null for an id that the tree does not hold.</summary>
    public T? Get(int id) => Find(id).Node?.Item;

    /// <summary><see cref="NO_NODE"/> for a root, or an id that the tree does not hold.</summary>
    public int Parent(int id) => Find(id).Parent;

    /// <summary>A new list; empty for an id that the tree does not hold.</summary>
    public List<int> Children(int id) => Find(id).Node?.Children.ConvertAll(child => child.Id) ?? [];

    private (Node? Node, int Parent) Find(int id)
    {
        EnsureIndexed();
        return m_Index.TryGetValue(id, out var entry) ? entry : (null, NO_NODE);
    }

    // Loading replaces the root list, which is how a stale index is told.
    private void EnsureIndexed()
    {
        if (m_Indexed == m_Roots)
            return;
        m_Indexed = m_Roots;
        m_Index.Clear();
        m_RootIds.Clear();
        Index(m_Roots, NO_NODE);
        m_RootIds.AddRange(m_Roots.Select(root => root.Id));
    }

    private void Index(List<Node> nodes, int parent)
    {
        nodes.RemoveAll(node => node is null);
        foreach (Node node in nodes)
        {
            m_Index[node.Id] = (node, parent);
            Index(node.Children, node.Id);
        }
    }

    private sealed class Node
    {
        public int Id { get; } = TreeNodeIds.Next();

        [Authored]
        public T? Item { get; init; }

        [Authored]
        public List<Node> Children { get; init; } = [];
    }
}
