/*
 * Keeps a root node at index 0 and the tasks that its plans are made of. Run hands the tick to the
 * root, while Abort stops the root and then the running tasks of its current plan. Goals and the
 * current plan belong to each processor's data, not to the asset. Adding a goal creates that data
 * if need be, whereas removing one does nothing without it.
 */
namespace Zorvane.Runtime.Behavior;

/// <summary>Finds the cheapest order of its tasks that reaches a processor's goals, and runs them one after another.</summary>
[AssetMenu("Zorvane/Behavior/Action Plan", "My Action Plan")]
[Icon(typeof(IconActionPlanSolid), ThemeColor.Red)]
public sealed class ActionPlan(TNode[] nodes) : Graph(nodes)
{
    public const int INDEX_ROOT = 0;

    public static readonly Vector2 ROOT_POSITION = new(0, 50);
    public static readonly Vector2 TASK_POSITION = new(0, -50);

    [Authored]
    private Thoughts m_Thoughts = new();

    [Authored]
    private OrderedDictionary<string, TNodeActionPlanTask> m_Tasks = [];

    public ActionPlan()
        : this([
            new NodeActionPlanRoot { Position = ROOT_POSITION },
            new NodeActionPlanTaskInstructions { Position = TASK_POSITION },
        ]) { }

    /// <summary>The beliefs that planning starts from.</summary>
    public Thoughts Thoughts => m_Thoughts;

    /// <summary>
    /// Null if the graph is empty or its first node is of another type; Run then reports success
    /// and the other methods do nothing.
    /// </summary>
    private NodeActionPlanRoot? Root => Nodes.IsEmpty ? null : Nodes[INDEX_ROOT] as NodeActionPlanRoot;

    public override Status Run(Processor processor) => Root?.Run(processor, this) ?? Status.Success;

    public override void Abort(Processor processor)
    {
        if (Root is not { } root)
            return;

        root.Abort(processor, this);
        if (root.GetValue<ValueActionPlanRoot>(processor)?.CurrentPlan.Sequence is not { } sequence)
            return;

        for (int i = 0; i < sequence.Count; i++)
        {
            // Statuses come from this processor, so only tasks it is running itself are aborted,
            // and finished or waiting steps are left alone.
            if (processor.RuntimeData.GetStatus(sequence[i]) == Status.Running)
                GetFromNodeId(sequence[i])?.Abort(processor, this);
        }
    }

    /// <summary>Counts from the next planning pass: a plan in progress runs on.</summary>
    public void AddGoal(Goal goal, Processor processor) => Root?.RequireData(processor, this).AddGoal(goal);

    /// <inheritdoc cref="AddGoal"/>
    public void RemoveGoal(Goal goal, Processor processor) =>
        Root?.GetValue<ValueActionPlanRoot>(processor)?.RemoveGoal(goal);

    private protected override void AddNodes(GraphWiring wiring)
    {
        // The root goes first because it is looked up by INDEX_ROOT. It comes from the nodes given
        // to the constructor, so that array must not be empty here.
        wiring.Add(Nodes[INDEX_ROOT]);
        wiring.Add(m_Tasks);
    }
}
