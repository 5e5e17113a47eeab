namespace Zorvane.Runtime.Behavior;

/// <summary>Carries the beliefs on one side of a task. A plan never runs it.</summary>
public abstract class TNodeActionPlanConditions(Beliefs beliefs) : TNodeActionPlan
{
    private Beliefs m_Beliefs = beliefs;

    public sealed override Beliefs Beliefs => m_Beliefs;

    public sealed override void CopyFrom(TNode source)
    {
        if (source is TNodeActionPlanConditions other && other.TypeId == TypeId)
            m_Beliefs = other.m_Beliefs;
    }

    protected sealed override Status Update(Processor processor, Graph graph) => Status.Success;
}
