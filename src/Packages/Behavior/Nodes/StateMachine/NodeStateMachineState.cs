/*
 * Each tick makes this node current, starts the enter list if the stored status is Ready, tries
 * the transitions, and starts the update list if it is not running. The status that Run stores
 * after a tick tells the next one whether the state was already entered. When a transition fires,
 * Leave starts the exit list before the target's first tick, and Cancel then aborts the update
 * list.
 */
namespace Zorvane.Runtime.Behavior;

/// <summary>Runs its update list over and over. Its enter and exit lists are started and forgotten, so they run alongside.</summary>
[DefaultKind, ContentName("State")]
[Icon(typeof(IconNodeInstructions), ThemeColor.Green)]
public sealed class NodeStateMachineState : TNodeStateMachineState
{
    public const string TYPE_ID = "state-machine:state";

    [Authored]
    private string m_Name = "My State";

    [Authored]
    private InstructionList m_OnEnter = new();

    [Authored]
    private InstructionList m_OnExit = new();

    [Authored]
    private InstructionList m_Instructions = new();

    public override NameId TypeId => TYPE_ID;

    protected override string Caption => m_Name;

    private string EnterRunner => field ??= $"Enter:{Id}";
    private string UpdateRunner => field ??= $"Update:{Id}";
    private string ExitRunner => field ??= $"Exit:{Id}";

    public override void CopyFrom(TNode source)
    {
        if (source is not NodeStateMachineState other)
            return;

        CopyRulesFrom(other);
        (m_Name, m_Instructions) = (other.m_Name, other.m_Instructions);
        (m_OnEnter, m_OnExit) = (other.m_OnEnter, other.m_OnExit);
    }

    public void RunOnEnter(Processor processor) =>
        m_OnEnter.Start(processor.Args, new RunnerConfiguration(EnterRunner));

    public void RunOnUpdate(Processor processor) =>
        StartList<ValueStateMachineState>(m_Instructions, processor, UpdateRunner);

    public void RunOnExit(Processor processor) => m_OnExit.Start(processor.Args, new RunnerConfiguration(ExitRunner));

    protected override Status Update(Processor processor, Graph graph)
    {
        // Must come before the transitions: a target makes itself current in its first tick, and a
        // later write here would undo that.
        SetAsCurrentIndex(processor, graph);
        Status status = GetStatus(processor);
        bool isWorking = GetValue<ValueStateMachineState>(processor) is { IsRunning: true };
        if (status == Status.Ready)
            RunOnEnter(processor);

        // Outside EveryFrame, the first tick has status Ready and tries nothing; once the list has
        // ended, a tick finds Running with no work and tries the targets before a new cycle
        // starts. Returning Ready replaces the status set by Cancel, so the next entry runs the
        // enter list again.
        if (TryTransitions(processor, graph, status, isWorking))
            return Status.Ready;

        if (!isWorking)
            RunOnUpdate(processor);
        return Status.Running;
    }

    /// <summary>
    /// An abort from outside comes here without Leave, so the exit list is not started.
    /// </summary>
    protected override void Cancel(Processor processor, Graph graph)
    {
        base.Cancel(processor, graph);
        GetValue<ValueStateMachineState>(processor)?.Abort();
    }

    private protected override void Leave(Processor processor) => RunOnExit(processor);
}
