namespace Zorvane.Runtime.Behavior;

public abstract class TNodeStateMachine : TNode
{
    /// <summary>The exit step of the state that a transition leaves.</summary>
    public delegate void BeforeRunHandle(Processor processor);

    /// <summary>Asks the node to be the target of a transition. A refusal changes nothing and runs no handle.</summary>
    public abstract bool TryRun(Processor processor, Graph graph, BeforeRunHandle? beforeEnter);

    public void SetAsCurrentIndex(Processor processor, Graph graph)
    {
        TNode enter = graph.Nodes[StateMachine.INDEX_ENTER];
        ValueStateMachineEnter record = enter.GetValue<ValueStateMachineEnter>(processor) ?? new();
        record.CurrentNodeId = Id;
        processor.RuntimeData.SetValue(enter.Id, record);
    }

    protected override void Cancel(Processor processor, Graph graph) => Interrupt(processor, Status.Success);

    protected override TInputPort[] CreateInputs() => [new InputPortStateMachineMultiple()];

    protected override TOutputPort[] CreateOutputs() => [new OutputPortStateMachineMultiple()];

    /// <summary>Takes a transition: the state that is left exits, and this node has its first tick at once.</summary>
    private protected bool Accept(Processor processor, Graph graph, BeforeRunHandle? beforeEnter)
    {
        beforeEnter?.Invoke(processor);
        Run(processor, graph);
        return true;
    }

    /// <summary>Offers a transition to each target in turn, but not to one that this very call has come through.</summary>
    private protected bool TryTargets(Processor processor, Graph graph, BeforeRunHandle? beforeEnter)
    {
        CallChain chain = processor.RuntimeData.CallChain;
        foreach (TNode? node in GetTargets(graph))
        {
            if (node is not TNodeStateMachine target || chain.Contains(target))
                continue;

            using CallChain.Link link = chain.Enter(target);
            if (target.TryRun(processor, graph, beforeEnter))
                return true;
        }
        return false;
    }
}
