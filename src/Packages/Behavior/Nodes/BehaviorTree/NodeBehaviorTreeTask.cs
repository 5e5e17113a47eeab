namespace Zorvane.Runtime.Behavior;

/// <summary>Runs a list. It takes two ticks at least: one that starts the list and one that finds it over.</summary>
[ContentName("Task")]
[Icon(typeof(IconNodeInstructions), ThemeColor.Blue)]
public sealed class NodeBehaviorTreeTask : TNodeBehaviorTreeGuarded
{
    public const string TYPE_ID = "behavior-tree:task";

    [Authored]
    private InstructionList m_Instructions = new();

    public override NameId TypeId => TYPE_ID;

    public override void CopyFrom(TNode source)
    {
        if (source is not NodeBehaviorTreeTask other)
            return;

        CopyGuardFrom(other);
        m_Instructions = other.m_Instructions;
    }

    protected override Status Update(Processor processor, Graph graph)
    {
        Status status = GetStatus(processor);
        return status.IsFinished() ? status : WorkIfAllowed(processor, graph, status);
    }

    protected override void Cancel(Processor processor, Graph graph)
    {
        base.Cancel(processor, graph);
        GetValue<ValueBehaviorTreeTask>(processor)?.Abort();
    }

    private protected override Status Work(Processor processor, Graph graph, Status status)
    {
        if (status == Status.Running)
            return GetValue<ValueBehaviorTreeTask>(processor) is { IsRunning: true } ? Status.Running : Status.Success;

        StartList<ValueBehaviorTreeTask>(m_Instructions, processor, Id.Text);
        return Status.Running;
    }
}
