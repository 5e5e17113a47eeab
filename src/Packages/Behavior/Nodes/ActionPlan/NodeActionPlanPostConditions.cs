namespace Zorvane.Runtime.Behavior;

/// <summary>What the planner believes once a task has been taken.</summary>
[Icon(typeof(IconNodePostConditions), ThemeColor.Green)]
public sealed class NodeActionPlanPostConditions(Beliefs? beliefs = null) : TNodeActionPlanConditions(beliefs ?? new())
{
    public const string TYPE_ID = "action-plan:post-conditions";

    public override NameId TypeId => TYPE_ID;

    protected override TInputPort[] CreateInputs() => [new InputPortActionPlanPostConditions()];
}
