namespace Zorvane.Runtime.Behavior;

/// <summary>Visits its children by the rule of its composite, anew at every tick.</summary>
[ContentName("Composite")]
public sealed class NodeBehaviorTreeComposite(TComposite? composite) : TNodeBehaviorTreeGuarded
{
    public const string TYPE_ID = "behavior-tree:composite";

    [Authored]
    private TComposite? m_Composite = composite;

    [Authored]
    private Wire<TNodeBehaviorTree>[] m_Children = [];

    public NodeBehaviorTreeComposite()
        : this(new CompositeSelector()) { }

    public override NameId TypeId => TYPE_ID;

    public override void CopyFrom(TNode source)
    {
        if (source is not NodeBehaviorTreeComposite other)
            return;

        CopyGuardFrom(other);
        m_Composite = other.m_Composite;
    }

    internal override void AddWires(GraphWiring wiring) => wiring.Connect(this, m_Children);

    protected override Status Update(Processor processor, Graph graph) =>
        m_Composite is null ? Status.Failure : WorkIfAllowed(processor, graph);

    protected override TOutputPort[] CreateOutputs() => [new OutputPortBehaviorTreeComposite()];

    private protected override Status Work(Processor processor, Graph graph, Status status) =>
        m_Composite!.Run(this, processor, graph);
}
