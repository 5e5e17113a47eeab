namespace Zorvane.Runtime.Behavior;

/// <summary>A node that does its work only while its conditions hold. They are checked again at every tick.</summary>
public abstract class TNodeBehaviorTreeGuarded : TNodeBehaviorTree
{
    [Authored]
    private Stop m_Stop = Stop.Immediately;

    [Authored]
    private ConditionList m_Conditions = new();

    /// <summary>Found at the first check, and again after a copy: nothing else changes the conditions.</summary>
    private (bool IsKnown, ParameterGuard? Value) m_Guard;

    private ParameterGuard? Guard =>
        m_Guard.IsKnown ? m_Guard.Value : (m_Guard = (true, ParameterGuard.Of(m_Conditions))).Value;

    private protected void CopyGuardFrom(TNodeBehaviorTreeGuarded source) =>
        (m_Stop, m_Conditions, m_Guard) = (source.m_Stop, source.m_Conditions, default);

    /// <param name="number">The node's number among the processor's nodes.</param>
    /// <param name="stored">The node's stored status when the caller has read it already; a composite has no need of it.</param>
    private protected Status WorkIfAllowed<TWork>(
        ref TWork work,
        Processor processor,
        Graph graph,
        int number,
        Status? stored = null
    )
        where TWork : struct, IWork
    {
        // Most composites have no conditions, and an empty list passes.
        if (m_Conditions.IsEmpty || Passes(processor, number))
            return work.Work(processor, graph, stored.GetValueOrDefault());

        Status status = stored ?? processor.RuntimeData.GetStatus(number);
        bool mayComplete = m_Stop == Stop.WhenComplete && status == Status.Running;
        if (mayComplete && work.Work(processor, graph, status) == Status.Running)
            return Status.Running;

        Cancel(processor, graph);
        return Status.Failure;
    }

    /// <summary>A guard reads its parameter where the processor holds it; other conditions are checked as they stand.</summary>
    private bool Passes(Processor processor, int number) =>
        (
            Guard is { } guard && processor.ReadsOwnBlackboard
                ? processor.RuntimeData.Check(number, guard, processor.Args)
                : null
        ) ?? m_Conditions.Check(processor.Args);
}
