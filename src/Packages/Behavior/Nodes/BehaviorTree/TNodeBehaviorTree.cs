namespace Zorvane.Runtime.Behavior;

[WrittenAs(typeof(BehaviorTreeNodeForm))]
public abstract class TNodeBehaviorTree : TNode
{
    /// <summary>A running node fails. Children are cancelled whatever their status.</summary>
    protected override void Cancel(Processor processor, Graph graph)
    {
        Interrupt(processor, Status.Failure);
        foreach (TNode? child in GetTargets(graph))
            child?.Abort(processor, graph);
    }

    protected override TInputPort[] CreateInputs() => [new InputPortBehaviorTreeDefault()];

    /// <summary>The node as the walk made for its tree holds it; by default, reached through its class.</summary>
    internal virtual object MakeStep(TreeWalk.Maker maker) => new NodeStep(this);
}
