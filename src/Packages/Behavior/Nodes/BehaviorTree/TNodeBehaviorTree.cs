namespace Zorvane.Runtime.Behavior;

[WrittenAs(typeof(BehaviorTreeNodeForm))]
public abstract class TNodeBehaviorTree : TNode
{
    protected TNodeBehaviorTree() { }

    private protected TNodeBehaviorTree(bool tellsWhatItReads)
        : base(tellsWhatItReads) { }

    /// <summary>A running node fails. Children are cancelled whatever their status.</summary>
    protected override void Cancel(Processor processor, Graph graph)
    {
        processor.RuntimeData.NoteChange();
        Interrupt(processor, Status.Failure);
        foreach (TNode? child in GetTargets(graph))
            child?.Abort(processor, graph);
    }

    protected override TInputPort[] CreateInputs() => [new InputPortBehaviorTreeDefault()];
}
