namespace Zorvane.Runtime.Behavior;

/// <summary>Changes one processor's goals for one action plan. It does nothing without the plan, the processor or a name.</summary>
[ParameterHelp("Processor", "The targeted Processor component")]
[ParameterHelp("Name", "Name identifier of the goal")]
[Keywords("AI", "Action", "Goal", "Plan", "GOAP")]
public abstract class TInstructionActionPlanGoal : ImmediateInstruction
{
    [Authored]
    protected ActionPlan? m_ActionPlan;

    [Authored]
    private SceneObjectProperty m_Processor = new();

    [Authored]
    protected StringId m_Name;

    protected sealed override void Apply(SelfTargetPair pair)
    {
        if (m_ActionPlan is not null && m_Processor.Need<Processor>(pair, this) is { } processor && !m_Name.IsEmpty)
            Apply(m_ActionPlan, processor, pair);
    }

    protected abstract void Apply(ActionPlan plan, Processor processor, SelfTargetPair pair);
}
