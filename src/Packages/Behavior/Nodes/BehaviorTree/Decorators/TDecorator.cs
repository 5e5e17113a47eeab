namespace Zorvane.Runtime.Behavior;

/// <summary>The rule by which a decorator node treats its child.</summary>
[Title("Decorator")]
public abstract class TDecorator : PolymorphicItem
{
    /// <summary>Whether the child is ticked now.</summary>
    public virtual bool Conditions(TNode node, Processor processor, Graph graph) => true;

    /// <summary>The node's result, given its child's.</summary>
    public abstract Status Run(Status status, TNode node, Processor processor, Graph graph);

    /// <summary>Clears all below the node, so that the child starts afresh in the next tick.</summary>
    protected static Status RunAgain(TNode node, Processor processor, Graph graph)
    {
        node.ClearNodes(processor, graph);
        return Status.Running;
    }
}
