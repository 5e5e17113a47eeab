/*
 * A gate on a transition: TryRun checks the conditions, then offers the transition to the targets
 * with the same beforeEnter, so the state that is left exits only once a node beyond the gate
 * accepts. It does not go through Accept, so passing it neither ticks it nor changes its status.
 */
namespace Zorvane.Runtime.Behavior;

/// <summary>Lets a transition through to its own targets while its conditions hold. It is never current.</summary>
[ContentName("When")]
[Icon(typeof(IconNodeConditions), ThemeColor.Green)]
public sealed class NodeStateMachineConditions : TNodeStateMachine
{
    public const string TYPE_ID = "state-machine:conditions";

    [Authored]
    private string m_Name = "My Conditions";

    [Authored]
    private ConditionList m_Conditions = new();

    [Authored]
    private Wire<TNodeStateMachine>[] m_To = [];

    public override NameId TypeId => TYPE_ID;

    protected override string Caption => m_Name;

    public override void CopyFrom(TNode source)
    {
        if (source is NodeStateMachineConditions other)
            (m_Name, m_Conditions) = (other.m_Name, other.m_Conditions);
    }

    /// <summary>
    /// False also when the conditions hold but every target refuses, so the caller goes on to its
    /// next wire.
    /// </summary>
    public override bool TryRun(Processor processor, Graph graph, BeforeRunHandle? beforeEnter) =>
        m_Conditions.Check(processor.Args) && TryTargets(processor, graph, beforeEnter);

    internal override void AddWires(GraphWiring wiring) => wiring.Connect(this, m_To);

    protected override Status Update(Processor processor, Graph graph) => Status.Ready;
}
