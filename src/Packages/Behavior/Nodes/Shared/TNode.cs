namespace Zorvane.Runtime.Behavior;

/// <summary>One node of a graph. Many processors share it, so it keeps its status and run record in theirs, under its id.</summary>
public abstract class TNode : IBeforeSave, IAfterLoad
{
    [Authored]
    private StringId m_Id = UniqueId.NewText();

    [Authored]
    private Vector2 m_Position;

    private readonly Ports m_Ports;
    private TNode?[]? m_Targets;
    private (NodeNumbers? Among, int Value) m_Number;

    protected TNode() => m_Ports = new Ports(CreateInputs(), CreateOutputs());

    public StringId Id => m_Id;

    /// <summary>The name by which wires in content lead here; none for a node that is written in place.</summary>
    public string? ShortName { get; internal set; }

    /// <summary>Where the node lies in a drawing of its graph.</summary>
    public Vector2 Position
    {
        get => m_Position;
        set => m_Position = value;
    }

    public Ports Ports => m_Ports;

    public abstract NameId TypeId { get; }

    /// <summary>The graph that this node runs, if any.</summary>
    public virtual Graph? Subgraph => null;

    /// <summary>What the text form shows before the id.</summary>
    protected virtual string Caption => TypeId.Text;

    /// <summary>Turns the ports to follow a drag, where the node allows that.</summary>
    public virtual void SetPortDirection(Vector2 direction) { }

    /// <summary>Shares the authored fields of a node of the same class; never its id, position or wires.</summary>
    public virtual void CopyFrom(TNode source) { }

    /// <summary>One tick, whose result is stored as the node's status.</summary>
    public Status Run(Processor processor, Graph graph)
    {
        Status status = Update(processor, graph);
        SetStatus(processor, status);
        return status;
    }

    public void Abort(Processor processor, Graph graph) => Cancel(processor, graph);

    public Status GetStatus(Processor processor) => processor.RuntimeData.GetStatus(NumberIn(processor));

    public T? GetValue<T>(Processor processor)
        where T : class, IValue => processor.RuntimeData.GetValue(NumberIn(processor)) as T;

    /// <summary>Puts this node and all below it, subgraphs included, back to ready. Run records keep their contents.</summary>
    public void ClearNodes(Processor processor, Graph graph)
    {
        HashSet<TNode> cleared = processor.RuntimeData.ClearedNodes;
        cleared.Clear();
        Clear(processor, graph, cleared);
    }

    public override string ToString() => $"{Caption}:{m_Id}";

    void IBeforeSave.OnBeforeSave()
    {
        EnsureId();
        RunBeforeSerialize();
    }

    void IAfterLoad.OnAfterLoad()
    {
        EnsureId();
        RunAfterSerialize();
    }

    /// <summary>The nodes that the first output leads to, in order, with none for a wire that leads nowhere.</summary>
    internal TNode?[] GetTargets(Graph graph) => m_Targets ?? FindTargets(graph);

    internal T RequireValue<T>(Processor processor)
        where T : class, IValue, new()
    {
        if (GetValue<T>(processor) is not { } record)
            processor.RuntimeData.SetValue(m_Id, record = new T());
        return record;
    }

    /// <summary>Hands over the wires that content wrote on this node.</summary>
    internal virtual void AddWires(GraphWiring wiring) { }

    protected abstract Status Update(Processor processor, Graph graph);

    protected abstract void Cancel(Processor processor, Graph graph);

    protected virtual TInputPort[] CreateInputs() => [];

    protected virtual TOutputPort[] CreateOutputs() => [];

    protected virtual void RunBeforeSerialize() { }

    protected virtual void RunAfterSerialize() { }

    /// <summary>The first step of every cancel: a running node takes the status that its kind of graph gives it.</summary>
    private protected void Interrupt(Processor processor, Status status)
    {
        if (GetStatus(processor) == Status.Running)
            SetStatus(processor, status);
    }

    /// <summary>Starts a list that later ticks follow through the node's run record.</summary>
    private protected void StartList<T>(InstructionList list, Processor processor, string runnerName)
        where T : TValueTask, new()
    {
        T record = GetValue<T>(processor) ?? new T();
        processor.RuntimeData.SetValue(m_Id, record);
        record.Start(list, processor, runnerName, NumberIn(processor));
    }

    private void SetStatus(Processor processor, Status status) =>
        processor.RuntimeData.SetStatus(NumberIn(processor), status);

    // Every tick asks several times, and only a subgraph's nodes ever meet a second numbering.
    internal int NumberIn(Processor processor) =>
        m_Number.Among == processor.RuntimeData.Numbers ? m_Number.Value : Renumber(processor.RuntimeData.Numbers);

    private int Renumber(NodeNumbers numbers) => (m_Number = (numbers, numbers.Of(m_Id))).Value;

    private TNode?[] FindTargets(Graph graph) =>
        m_Targets = m_Ports.Outputs.Count == 0 ? [] : [.. m_Ports.Outputs[0].Connections.Select(graph.GetFromPortId)];

    private void Clear(Processor processor, Graph graph, HashSet<TNode> cleared)
    {
        // The wires of a state machine run in circles.
        if (!cleared.Add(this))
            return;

        SetStatus(processor, Status.Ready);
        if (Subgraph is { } subgraph)
        {
            foreach (TNode node in subgraph.Nodes)
                node.Clear(processor, subgraph, cleared);
        }

        for (int port = 0; port < m_Ports.Outputs.Count; port++)
        {
            IReadOnlyList<Connection> connections = m_Ports.Outputs[port].Connections;
            for (int wire = 0; wire < connections.Count; wire++)
                graph.GetFromPortId(connections[wire])?.Clear(processor, graph, cleared);
        }
    }

    private void EnsureId()
    {
        if (m_Id.IsEmpty)
            m_Id = UniqueId.NewText();
    }
}
