namespace Zorvane.Runtime.Behavior;

/// <summary>What must be believed, or not, before a task can be taken.</summary>
[Icon(typeof(IconNodePreConditions), ThemeColor.Green)]
public sealed class NodeActionPlanPreConditions(Beliefs? beliefs = null) : TNodeActionPlanConditions(beliefs ?? new())
{
    public const string TYPE_ID = "action-plan:pre-conditions";

    public override NameId TypeId => TYPE_ID;

    protected override TInputPort[] CreateInputs() => [new InputPortActionPlanPreConditions()];
}
