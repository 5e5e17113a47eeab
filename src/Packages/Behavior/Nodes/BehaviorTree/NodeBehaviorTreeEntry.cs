namespace Zorvane.Runtime.Behavior;

/// <summary>The top of a tree. It keeps its child's result until the statuses are cleared.</summary>
public sealed class NodeBehaviorTreeEntry : TNodeBehaviorTree
{
    public const string TYPE_ID = "behavior-tree:entry";

    public override NameId TypeId => TYPE_ID;

    protected override Status Update(Processor processor, Graph graph)
    {
        Status status = GetStatus(processor);
        if (status.IsFinished())
            return status;

        return GetTargets(graph) is [{ } child, ..] ? child.Run(processor, graph) : Status.Success;
    }

    protected override TInputPort[] CreateInputs() => [];

    protected override TOutputPort[] CreateOutputs() => [new OutputPortBehaviorTreeDefault()];
}
