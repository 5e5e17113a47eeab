/*
 * Removes a goal from an action plan for one processor, once the base has checked plan, processor
 * and name.
 */
namespace Zorvane.Runtime.Behavior;

[ContentName("RemoveGoal")]
[Title("Remove Goal"), Category("Behavior/Action Plan/Remove Goal")]
[Description("Removes an existing Goal from the specified Action Plan")]
[ParameterHelp("Action Plan", "The Action Plan asset to remove the goal")]
[Icon(typeof(IconActionPlanOutline), ThemeColor.Red, typeof(MinusOverlay))]
public sealed class InstructionActionPlanRemoveGoal : TInstructionActionPlanGoal
{
    public override string Title => $"Remove Goal from {EditorTexts.Of(m_ActionPlan)} = {m_Name}";

    /// <summary>
    /// The goal is built for this call from the name, with weight 1 whatever weight it was added
    /// with.
    /// </summary>
    protected override void Apply(ActionPlan plan, Processor processor, SelfTargetPair pair) =>
        plan.RemoveGoal(new Goal(m_Name, 1f), processor);
}
