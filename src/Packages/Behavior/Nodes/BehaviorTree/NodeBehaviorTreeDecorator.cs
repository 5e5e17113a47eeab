/*
 * Ticks the child of the first wire and lets the decorator turn its status into the node's own.
 * The decorator is asked up to twice in a tick: Conditions decides whether the child is ticked,
 * and Run shapes what came back.
 */
namespace Zorvane.Runtime.Behavior;

/// <summary>Reshapes or repeats the result of its one child.</summary>
[ContentName("Decorator")]
public sealed class NodeBehaviorTreeDecorator(TDecorator? decorator) : TNodeBehaviorTree
{
    public const string TYPE_ID = "behavior-tree:decorator";

    [Authored]
    private TDecorator? m_Decorator = decorator;

    [Authored]
    private Wire<TNodeBehaviorTree>[] m_Child = [];

    public NodeBehaviorTreeDecorator()
        : this(new DecoratorInvert()) { }

    public override NameId TypeId => TYPE_ID;

    public override void CopyFrom(TNode source)
    {
        // The decorator is shared with the source, not cloned, and the wires are left alone.
        if (source is NodeBehaviorTreeDecorator other)
            m_Decorator = other.m_Decorator;
    }

    internal override void AddWires(GraphWiring wiring) => wiring.Connect(this, m_Child);

    protected override Status Update(Processor processor, Graph graph)
    {
        if (m_Decorator is null)
            return Status.Failure;

        if (!m_Decorator.Conditions(this, processor, graph))
        {
            // A finished decorator keeps its result, or a parallel above it would wait for ever.
            Status stored = GetStatus(processor);
            // Ready stands for a child that was not ticked; Repeat, for one, hands it back
            // unchanged.
            return stored.IsFinished() ? stored : m_Decorator.Run(Status.Ready, this, processor, graph);
        }

        // Without wires the node succeeds and the decorator is not asked; a first wire that leads
        // nowhere passes Success through it, which Invert makes Failure.
        return GetTargets(graph) is [var child, ..]
            ? m_Decorator.Run(child?.Run(processor, graph) ?? Status.Success, this, processor, graph)
            : Status.Success;
    }

    protected override TOutputPort[] CreateOutputs() => [new OutputPortBehaviorTreeDefault()];
}
