/*
 * Ties an instruction list to a step of a plan. Update tests the conditions and starts the list on
 * the first tick, then watches the list's value in the processor's runtime data until it is over.
 * Cancel stops a list that is under way.
 */
namespace Zorvane.Runtime.Behavior;

/// <summary>Runs a list. It takes two ticks at least: one that starts the list and one that finds it over.</summary>
[DefaultKind, ContentName("Task")]
[Icon(typeof(IconNodeInstructions), ThemeColor.Red)]
public sealed class NodeActionPlanTaskInstructions : TNodeActionPlanTask
{
    public const string TYPE_ID = "action-plan:task";

    [Authored]
    private string m_Name = "My State";

    [Authored]
    private InstructionList m_Instructions = new();

    public override NameId TypeId => TYPE_ID;

    public override string Name => m_Name.Length > 0 ? m_Name : "Task";

    protected override string Caption => m_Name;

    /// <summary>
    /// Takes the cost, the conditions and the list, but leaves this task's own name as it was.
    /// </summary>
    public override void CopyFrom(TNode source)
    {
        base.CopyFrom(source);
        if (source is NodeActionPlanTaskInstructions other)
            m_Instructions = other.m_Instructions;
    }

    /// <summary>
    /// Conditions count only while the task is Ready, and when they fail the list is never started.
    /// Later a value that is missing or no longer running means success, so the list itself cannot
    /// make the task fail.
    /// </summary>
    protected override Status Update(Processor processor, Graph graph) =>
        GetStatus(processor) switch
        {
            Status.Ready => CheckConditions(processor.Args) ? Start(processor) : Status.Failure,
            Status.Running => GetValue<ValueActionPlanTaskInstructions>(processor) is { IsRunning: true }
                ? Status.Running
                : Status.Success,
            var finished => finished,
        };

    /// <summary>
    /// Ending the node does not stop its list, so the list is aborted as well; without a value
    /// there is nothing to abort.
    /// </summary>
    protected override void Cancel(Processor processor, Graph graph)
    {
        base.Cancel(processor, graph);
        GetValue<ValueActionPlanTaskInstructions>(processor)?.Abort();
    }

    /// <summary>
    /// Reports Running even if the list is already over, which the next tick then finds out.
    /// </summary>
    private Status Start(Processor processor)
    {
        StartList<ValueActionPlanTaskInstructions>(m_Instructions, processor, Id.Text);
        return Status.Running;
    }
}
