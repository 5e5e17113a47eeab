namespace Zorvane.Runtime.Behavior;

/// <summary>A node in which the machine stays, doing work in cycles, until one of its transitions fires.</summary>
public abstract class TNodeStateMachineState : TNodeStateMachine
{
    private readonly BeforeRunHandle m_ExitStep;

    [Authored]
    private Check m_Check = Check.EveryCycle;

    /// <summary>What must hold for the state to be entered.</summary>
    [Authored]
    private ConditionList m_Conditions = new();

    [Authored]
    private Wire<TNodeStateMachine>[] m_To = [];

    protected TNodeStateMachineState() => m_ExitStep = Leave;

    public sealed override bool TryRun(Processor processor, Graph graph, BeforeRunHandle? beforeEnter) =>
        m_Conditions.Check(processor.Args) && Accept(processor, graph, beforeEnter);

    internal sealed override void AddWires(GraphWiring wiring) => wiring.Connect(this, m_To);

    private protected void CopyRulesFrom(TNodeStateMachineState source) =>
        (m_Check, m_Conditions) = (source.m_Check, source.m_Conditions);

    /// <summary>Tries the transitions if the check mode calls for it in this tick, and cancels this node when one fires.</summary>
    /// <param name="status">The node's stored status, which tells a cycle that has ended from one that never began.</param>
    private protected bool TryTransitions(Processor processor, Graph graph, Status status, bool isWorking)
    {
        bool isDue = m_Check == Check.EveryFrame ? isWorking : !isWorking && status == Status.Running;
        if (!isDue || !TryTargets(processor, graph, m_ExitStep))
            return false;

        Cancel(processor, graph);
        return true;
    }

    /// <summary>Runs after a target has accepted and before its first tick.</summary>
    private protected abstract void Leave(Processor processor);
}
