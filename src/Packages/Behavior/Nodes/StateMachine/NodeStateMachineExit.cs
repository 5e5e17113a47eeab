namespace Zorvane.Runtime.Behavior;

/// <summary>Where a machine ends. Content leads to it by the name "exit".</summary>
public sealed class NodeStateMachineExit : TNodeStateMachine
{
    public const string TYPE_ID = "state-machine:exit";

    public override NameId TypeId => TYPE_ID;

    public override bool TryRun(Processor processor, Graph graph, BeforeRunHandle? beforeEnter) =>
        Accept(processor, graph, beforeEnter);

    protected override Status Update(Processor processor, Graph graph)
    {
        SetAsCurrentIndex(processor, graph);
        return Status.Success;
    }

    protected override TOutputPort[] CreateOutputs() => [];
}
