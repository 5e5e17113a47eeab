namespace Zorvane.Runtime.Behavior;

/// <summary>A node that does its work only while its conditions hold. They are checked again at every tick.</summary>
public abstract class TNodeBehaviorTreeGuarded : TNodeBehaviorTree
{
    [Authored]
    private Stop m_Stop = Stop.Immediately;

    [Authored]
    private ConditionList m_Conditions = new();

    private protected void CopyGuardFrom(TNodeBehaviorTreeGuarded source) =>
        (m_Stop, m_Conditions) = (source.m_Stop, source.m_Conditions);

    /// <param name="stored">The node's stored status when the caller has read it already; a composite has no need of it.</param>
    private protected Status WorkIfAllowed(Processor processor, Graph graph, Status? stored = null)
    {
        // Most composites have no conditions, and an empty list passes.
        if (m_Conditions.IsEmpty || m_Conditions.Check(processor.Args))
            return Work(processor, graph, stored.GetValueOrDefault());

        Status status = stored ?? GetStatus(processor);
        bool mayComplete = m_Stop == Stop.WhenComplete && status == Status.Running;
        if (mayComplete && Work(processor, graph, status) == Status.Running)
            return Status.Running;

        Cancel(processor, graph);
        return Status.Failure;
    }

    /// <param name="status">The stored status, as given to <see cref="WorkIfAllowed"/>.</param>
    private protected abstract Status Work(Processor processor, Graph graph, Status status);
}
