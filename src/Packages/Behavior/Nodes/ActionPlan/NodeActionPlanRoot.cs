/*
 * Each processor has its own plan, in a record that its runtime data holds under this node's id.
 * Update makes a plan when none is running, then walks it from the start in every tick and lets
 * the tasks' own statuses show how far it has come.
 */
namespace Zorvane.Runtime.Behavior;

/// <summary>Plans whenever no plan is in progress, and runs the plan's tasks in turn.</summary>
public sealed class NodeActionPlanRoot : TNodeActionPlan
{
    public const string TYPE_ID = "action-plan:root";

    public override NameId TypeId => TYPE_ID;

    protected override string Caption => "Root";

    internal ValueActionPlanRoot RequireData(Processor processor, Graph graph)
    {
        if (GetValue<ValueActionPlanRoot>(processor) is not { } record)
            processor.RuntimeData.SetValue(Id, record = new ValueActionPlanRoot(graph));
        return record;
    }

    protected override Status Update(Processor processor, Graph graph)
    {
        ValueActionPlanRoot record = RequireData(processor, graph);
        // The status is still that of the last tick here, so a running plan is kept and any other
        // status leads to a new one.
        if (GetStatus(processor) != Status.Running)
            record.Plan(processor, graph);

        Plan plan = record.CurrentPlan;
        if (!plan.Exists)
            return Status.Failure;

        for (int i = 0; i < plan.Sequence.Count; i++)
        {
            TNode task = graph.GetFromNodeId(plan.Sequence[i])!;
            Status status = task.GetStatus(processor);
            // A finished task is passed over with its stored result. With A done and B running in
            // A, B, C, the walk skips A, runs B and, if B succeeds, starts C in the same tick.
            if (!status.IsFinished())
                status = task.Run(processor, graph);

            if (status is Status.Running or Status.Failure)
                return status;
        }
        // Reached when no task is running or has failed, so also at once for a plan without tasks.
        return Status.Success;
    }
}
