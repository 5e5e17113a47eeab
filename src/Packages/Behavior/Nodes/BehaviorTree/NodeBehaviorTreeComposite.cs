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

    protected override Status Update(Processor processor, Graph graph)
    {
        if (m_Composite is null)
            return Status.Failure;

        Work work = new(this, m_Composite);
        return WorkIfAllowed(ref work, processor, graph, NumberIn(processor));
    }

    protected override TOutputPort[] CreateOutputs() => [new OutputPortBehaviorTreeComposite()];

    /// <summary>A plain selector or sequence makes a step of its own; any other composite is reached through its class.</summary>
    internal override object MakeStep(TreeWalk.Maker maker)
    {
        Type? rule = m_Composite?.GetType() switch
        {
            Type kind when kind == typeof(CompositeSelector) => typeof(CompositeSelector.Rule),
            Type kind when kind == typeof(CompositeSequence) => typeof(CompositeSequence.Rule),
            _ => null,
        };
        if (rule is null)
            return base.MakeStep(maker);

        TNode?[] children = GetTargets(maker.Graph);
        object steps = maker.StepsOf(children);
        return TreeWalk.Maker.Make(
            typeof(Step<,>),
            [rule, steps.GetType()],
            new(this, maker.NumberOf(this), steps, Wires: children.Length)
        );
    }

    private readonly struct Work(NodeBehaviorTreeComposite node, TComposite composite) : IWork
    {
        Status IWork.Work(Processor processor, Graph graph, Status status) => composite.Run(node, processor, graph);
    }

    /// <summary>
    /// A plain selector or sequence as the walk made for its tree holds it: its rule is named by its kind, and its
    /// children are steps of their own.
    /// </summary>
    internal struct Step<TRule, TSteps> : IStep, IWork, IShapedStep
        where TRule : struct, IInOrderRule
        where TSteps : struct, ISteps
    {
        private NodeBehaviorTreeComposite m_Node;
        private TCompositeInOrder m_Composite;
        private int m_Number;

        /// <summary>How many wires the node has, which a drawn order counts, including those that lead nowhere.</summary>
        private int m_Wires;
        private TSteps m_Children;

        public Status Run(Processor processor, Graph graph)
        {
            Status status = m_Node.WorkIfAllowed(ref this, processor, graph, m_Number);
            processor.RuntimeData.SetStatus(m_Number, status);
            return status;
        }

        public readonly Status GetStatus(Processor processor) => processor.RuntimeData.GetStatus(m_Number);

        public readonly void Abort(Processor processor, Graph graph) => m_Node.Abort(processor, graph);

        Status IWork.Work(Processor processor, Graph graph, Status status)
        {
            // A plain composite draws an order only as it starts, so that it takes the random numbers that a random one would.
            if (processor.RuntimeData.GetStatus(m_Number) == Status.Ready)
                m_Composite.GetOrder(m_Node, processor, m_Number, m_Wires);
            return default(TRule).Run(ref m_Children, processor, graph);
        }

        public void Fill(in StepParts parts)
        {
            m_Node = (NodeBehaviorTreeComposite)parts.Node!;
            (m_Composite, m_Number, m_Wires) = ((TCompositeInOrder)m_Node.m_Composite!, parts.Number, parts.Wires);
            m_Children = (TSteps)parts.First!;
        }
    }
}
