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

    private protected Status WorkIfAllowed(Processor processor, Graph graph)
    {
        if (m_Conditions.Check(processor.Args))
            return Work(processor, graph);

        bool mayComplete = m_Stop == Stop.WhenComplete && GetStatus(processor) == Status.Running;
        if (mayComplete && Work(processor, graph) == Status.Running)
            return Status.Running;

        Cancel(processor, graph);
        return Status.Failure;
    }

    private protected abstract Status Work(Processor processor, Graph graph);
}
