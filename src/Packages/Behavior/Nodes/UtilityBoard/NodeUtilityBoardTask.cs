namespace Zorvane.Runtime.Behavior;

/// <summary>Runs a list, and its exit list once for each start: when the list ends or when the task is displaced.</summary>
[DefaultKind, ContentName("Task")]
[Icon(typeof(IconNodeInstructions), ThemeColor.Yellow)]
public sealed class NodeUtilityBoardTask : TNodeUtilityBoard
{
    public const string TYPE_ID = "utility-board:task";

    [Authored]
    private string m_Name = "My Task";

    [Authored]
    private InstructionList m_OnExit = new();

    [Authored]
    private InstructionList m_Instructions = new();

    private (string Execute, string Exit)? m_RunnerNames;

    public override NameId TypeId => TYPE_ID;

    protected override string Caption => m_Name;

    // Named together, so that the first exit, which can come a minute after the start, makes no garbage.
    private (string Execute, string Exit) RunnerNames => m_RunnerNames ??= ($"Execute:{Id}", $"Exit:{Id}");

    public override IValueWithScore RequireData(Processor processor) => RequireValue<ValueUtilityBoardTask>(processor);

    public override void CopyFrom(TNode source)
    {
        base.CopyFrom(source);
        if (source is NodeUtilityBoardTask other)
            (m_Name, m_OnExit, m_Instructions) = (other.m_Name, other.m_OnExit, other.m_Instructions);
    }

    public void RunOnExecute(Processor processor)
    {
        // A new run has a record as good as new: it holds no score until the next tick.
        RequireData(processor).Score = 0f;
        StartList<ValueUtilityBoardTask>(m_Instructions, processor, RunnerNames.Execute);
    }

    public void RunOnExit(Processor processor) =>
        m_OnExit.Start(processor.Args, new RunnerConfiguration(RunnerNames.Exit));

    protected override Status Update(Processor processor, Graph graph)
    {
        Status status = GetStatus(processor);
        if (status.IsFinished())
            return status;

        if (status == Status.Ready)
            RunOnExecute(processor);

        if (GetValue<ValueUtilityBoardTask>(processor) is { IsRunning: true })
            return Status.Running;

        RunOnExit(processor);
        return Status.Success;
    }

    protected override void Cancel(Processor processor, Graph graph)
    {
        // The list may have ended since the last tick. The status, not the operation, says whether the exit is still owed.
        bool owesExit = GetStatus(processor) == Status.Running;
        base.Cancel(processor, graph);
        if (owesExit)
            RunOnExit(processor);

        GetValue<ValueUtilityBoardTask>(processor)?.Abort();
    }
}
