/*
 * Adds a goal with a name and a weight to an action plan, for one processor. The base calls Apply
 * once the plan, processor and name are known to be there.
 */
namespace Zorvane.Runtime.Behavior;

[ContentName("AddGoal")]
[Title("Add Goal"), Category("Behavior/Action Plan/Add Goal")]
[Description("Adds a new Goal to the specified Action Plan")]
[ParameterHelp("Action Plan", "The Action Plan asset to set the goal")]
[ParameterHelp("Weight", "The weight the goal has when calculating the plan")]
[Icon(typeof(IconActionPlanOutline), ThemeColor.Green, typeof(PlusOverlay))]
public sealed class InstructionActionPlanAddGoal : TInstructionActionPlanGoal
{
    [Authored]
    private NumberProperty m_Weight = new(1);

    public override string Title => $"Add Goal to {EditorTexts.Of(m_ActionPlan)} = {m_Name}";

    /// <summary>
    /// The weight is worked out from the pair at each run, and is 1 unless set otherwise.
    /// </summary>
    protected override void Apply(ActionPlan plan, Processor processor, SelfTargetPair pair) =>
        plan.AddGoal(new Goal(m_Name, m_Weight.GetSingle(pair)), processor);
}
