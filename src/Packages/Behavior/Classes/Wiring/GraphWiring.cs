namespace Zorvane.Runtime.Behavior;

/// <summary>
/// Turns what content writes, nodes that name or hold one another, into a flat array of nodes with connected ports.
/// It enforces the ports' rules. A tree's inputs take one wire each, so no loop can hang below an entry.
/// </summary>
internal sealed class GraphWiring
{
    private readonly List<TNode> m_Nodes = [];
    private readonly HashSet<StringId> m_Ids = [];
    private readonly Dictionary<string, TNode> m_Named = [];
    private readonly List<PendingWire> m_Wires = [];
    private readonly HashSet<TInputPort> m_WiredInputs = [];
    private readonly List<(PendingWire Wire, TNode Target)> m_Made = [];

    public void Add(TNode node, string? shortName = null)
    {
        node.ShortName = shortName;
        if (shortName is not null && !m_Named.TryAdd(shortName, node))
            throw new ContentException($"The graph already has a node called '{shortName}'.");
        if (!m_Ids.Add(node.Id))
            throw new ContentException($"Two nodes of the graph have the id '{node.Id}'.");

        m_Nodes.Add(node);
        node.AddWires(this);
    }

    public void Add<TKind>(OrderedDictionary<string, TKind> named)
        where TKind : TNode
    {
        foreach ((string name, TKind? node) in named)
            Add(node ?? throw new ContentException($"The node '{name}' cannot be null."), name);
    }

    /// <summary>Leads wires from the node's first output. An empty entry is a wire that leads nowhere.</summary>
    public void Connect<TKind>(TNode source, Wire<TKind>[] wires)
        where TKind : TNode
    {
        foreach (Wire<TKind>? wire in wires)
        {
            m_Wires.Add(new PendingWire(source, source.Ports.Outputs[0], wire?.Node, wire?.Name, wire?.Place));
            if (wire?.Node is { } inPlace)
                Add(inPlace);
        }
    }

    /// <summary>Adds a node that hangs from one output of the source.</summary>
    public void Attach(TNode source, int output, TNode target)
    {
        m_Wires.Add(new PendingWire(source, source.Ports.Outputs[output], target, null, null));
        Add(target);
    }

    /// <summary>Makes the connections, now that every name is known.</summary>
    public TNode[] Finish()
    {
        foreach (PendingWire wire in m_Wires)
        {
            if (wire.Output is { Allowance: PortAllowance.Single, Connections.Count: > 0 })
                throw wire.Error($"{Describe(wire.Source)} can lead to one node only.");

            TNode? target = FindTarget(wire);
            wire.Output.Connect(target is not null ? TakeInput(wire, target).Id : Connection.NONE);
            if (target is not null)
                m_Made.Add((wire, target));
        }
        return [.. m_Nodes];
    }

    /// <summary>
    /// Refuses, once the wires are made, a node that leads back to itself, directly or only through nodes that pass a
    /// transition on: trying it would try it again inside the same tick.
    /// </summary>
    public void RefuseReturns(Func<TNode, bool> passesOn)
    {
        foreach ((PendingWire wire, TNode target) in m_Made)
        {
            if (LeadsTo(target, wire.Source, passesOn, []))
                throw wire.Error(
                    $"{Describe(wire.Source)} leads back to itself, which cannot be. For its work to go on, let its instructions run again, or lead through another node."
                );
        }
    }

    private bool LeadsTo(TNode from, TNode goal, Func<TNode, bool> passesOn, HashSet<TNode> passed)
    {
        if (from == goal)
            return true;
        if (!passesOn(from) || !passed.Add(from))
            return false;
        foreach ((PendingWire wire, TNode target) in m_Made)
        {
            if (wire.Source == from && LeadsTo(target, goal, passesOn, passed))
                return true;
        }
        return false;
    }

    private static string Describe(TNode node) => node.ShortName is { } name ? $"'{name}'" : $"This {node.TypeId} node";

    private TNode? FindTarget(PendingWire wire) =>
        wire.Target is not null || wire.TargetName is not { } name
            ? wire.Target
            : m_Named.GetValueOrDefault(name)
                ?? throw wire.Error($"The graph has no node called '{name}'.{Suggestion.For(name, m_Named.Keys)}");

    private TInputPort TakeInput(PendingWire wire, TNode target)
    {
        TInputPort input =
            target.Ports.Inputs.FirstOrDefault(port => port.CanConnectFrom(wire.Output))
            ?? throw wire.Error(
                target.Ports.Inputs.Any(port => wire.Output.Connections.Contains(port.Id))
                    ? $"{Describe(target)} is named twice here."
                    : $"{Describe(target)} has no input for this wire."
            );

        if (!m_WiredInputs.Add(input) && input.Allowance == PortAllowance.Single)
            throw wire.Error($"{Describe(target)} takes one wire only, and has one already.");
        return input;
    }

    private sealed record PendingWire(
        TNode Source,
        TOutputPort Output,
        TNode? Target,
        string? TargetName,
        string? Place
    )
    {
        public ContentException Error(string problem) => new(problem, Place);
    }
}
