namespace Zorvane.Runtime.Behavior;

/// <summary>
/// Nodes joined by wires. The asset holds authored data only: all that changes during a run is kept by the
/// <see cref="Processor"/>, so any number of them share one graph.
/// </summary>
public abstract class Graph(TNode[] nodes) : DataAsset, IAfterLoad
{
    private TNode[] m_Nodes = nodes;

    [Authored]
    private Parameters m_Data = new();

    private Dictionary<StringId, TNode>? m_NodeMap;
    private Dictionary<Connection, TNode>? m_PortMap;

    /// <summary>The first is the root of the graph's kind.</summary>
    public ReadOnlySpan<TNode> Nodes => m_Nodes;

    /// <summary>The graph's own parameters, with their defaults.</summary>
    public Parameters Data => m_Data;

    /// <summary>For the processors that run this graph; it covers the nodes of its subgraphs too.</summary>
    internal NodeNumbers NodeNumbers { get; } = new();

    /// <summary>One tick of the whole graph.</summary>
    public abstract Status Run(Processor processor);

    /// <summary>Stops whatever the graph is doing for this processor.</summary>
    public abstract void Abort(Processor processor);

    public TNode? GetFromNodeId(StringId id) => (m_NodeMap ??= MapNodes()).GetValueOrDefault(id);

    public TNode? GetFromPortId(Connection portId) => (m_PortMap ??= MapPorts()).GetValueOrDefault(portId);

    /// <summary>The node that content lists under this name.</summary>
    public TNode? GetFromShortName(string name) => Array.Find(m_Nodes, node => node.ShortName == name);

    void IAfterLoad.OnAfterLoad()
    {
        GraphWiring wiring = new();
        AddNodes(wiring);
        m_Nodes = wiring.Finish();
        CheckWires(wiring);
    }

    /// <summary>This graph and all that it runs as subgraphs, each once, depth first in node order.</summary>
    internal List<Graph> WithSubgraphs()
    {
        List<Graph> graphs = [];
        Collect(graphs);
        return graphs;
    }

    /// <summary>A graph at or below this one that runs itself, directly or through others.</summary>
    internal Graph? FindSelfContaining() =>
        WithSubgraphs()
            .Find(graph => graph.m_Nodes.Any(node => node.Subgraph?.WithSubgraphs().Contains(graph) == true));

    /// <summary>Hands over the kind's fixed nodes, and then those that content lists.</summary>
    private protected abstract void AddNodes(GraphWiring wiring);

    /// <summary>Refuses wiring that the kind's own rules forbid, once every wire is made.</summary>
    private protected virtual void CheckWires(GraphWiring wiring) { }

    private void Collect(List<Graph> graphs)
    {
        if (graphs.Contains(this))
            return;

        graphs.Add(this);
        foreach (TNode node in m_Nodes)
            node.Subgraph?.Collect(graphs);
    }

    private Dictionary<StringId, TNode> MapNodes()
    {
        Dictionary<StringId, TNode> map = [];
        foreach (TNode node in m_Nodes)
            map[node.Id] = node;
        return map;
    }

    private Dictionary<Connection, TNode> MapPorts()
    {
        Dictionary<Connection, TNode> map = [];
        foreach (TNode node in m_Nodes)
        {
            foreach (TPort port in node.Ports.All)
                map[port.Id] = node;
        }
        return map;
    }
}
