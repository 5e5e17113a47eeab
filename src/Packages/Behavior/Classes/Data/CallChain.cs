namespace Zorvane.Runtime.Behavior;

/// <summary>The state-machine nodes that are being ticked or tried right now. A transition back to one would never end.</summary>
internal sealed class CallChain
{
    private readonly Stack<TNode> m_Nodes = new();

    public bool Contains(TNode node) => m_Nodes.Contains(node);

    /// <summary>The node is in the chain until the link is disposed of.</summary>
    public Link Enter(TNode node)
    {
        m_Nodes.Push(node);
        return new Link(m_Nodes);
    }

    public readonly ref struct Link(Stack<TNode> nodes)
    {
        public void Dispose() => nodes.Pop();
    }
}
