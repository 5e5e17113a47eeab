namespace Zorvane.Runtime.Behavior;

/// <summary>
/// Follows the runs of a node's instruction list. A list only polls its token, so the token is kept apart from the
/// record: a run that was aborted stays cancelled, even when the record is restarted before the list next looks.
/// </summary>
public abstract class TValueTask : IValue, ICancellationToken
{
    private RunToken? m_Token;

    /// <summary>The token of the last run let go of before it ended, which may still read it.</summary>
    private (RunToken Token, Operation Run)? m_LetGo;

    /// <summary>A token whose run is over, so that nothing reads it any more.</summary>
    private RunToken? m_Free;

    /// <summary>The progress in which the record was last started, told when its run is over.</summary>
    private (RuntimeData? Data, int Node) m_Place;

    public Operation? Task { get; private set; }

    /// <summary>Whether the record was aborted since its last start or restart.</summary>
    public bool IsCancelled { get; private set; }

    /// <summary>A list that ended, was cancelled or failed is over alike.</summary>
    public bool IsRunning => Task is { IsCompleted: false };

    public virtual void Restart() => Release(isCancelled: false);

    public void Abort()
    {
        m_Token?.Cancel();
        Release(isCancelled: true);
    }

    /// <summary>
    /// Runs the list up to its first wait. Nobody reads its result, so a failure is logged. While it runs, the
    /// processor's progress says so beside the node's status, and the run's end puts that right.
    /// </summary>
    internal void Start(InstructionList list, Processor processor, string runnerName, int node)
    {
        // The token of a run that came to its own end can serve again, so a list that never waits allocates nothing.
        if (m_Token is null || IsRunning)
        {
            LetGoOfRun();
            m_Token = TakeToken();
        }

        IsCancelled = false;
        m_Place = (processor.RuntimeData, node);
        Operation run = list.Run(processor.Args, new RunnerConfiguration(runnerName, m_Token));
        Task = run;
        processor.RuntimeData.SetListRuns(node, this, run.IsCompleted is false);
        run.Forget(processor);
    }

    // A token that no run holds any more is kept for the next start: it was never cancelled.
    private void Release(bool isCancelled)
    {
        if (isCancelled || IsRunning)
        {
            LetGoOfRun();
            m_Token = null;
        }
        (Task, IsCancelled) = (null, isCancelled);
        m_Place.Data?.SetListRuns(m_Place.Node, this, false);
    }

    private void OnRunEnded(RunToken token)
    {
        if (token == m_Token)
            m_Place.Data?.SetListRuns(m_Place.Node, this, false);
    }

    private void LetGoOfRun()
    {
        if (m_Token is null)
            return;
        FreeEndedRun();
        m_LetGo = (m_Token, Task ?? Operation.Completed);
    }

    private RunToken TakeToken()
    {
        FreeEndedRun();
        if (m_Free is not { } token)
            return new RunToken(this);

        m_Free = null;
        token.IsCancelled = false;
        return token;
    }

    private void FreeEndedRun()
    {
        if (m_LetGo is not ({ } token, { IsCompleted: true }))
            return;
        m_Free ??= token;
        m_LetGo = null;
    }

    /// <summary>Once cancelled, it stays so until it is renewed for a run that nothing else reads.</summary>
    private sealed class RunToken(TValueTask owner) : IRunToken
    {
        public bool IsCancelled { get; set; }

        public void Cancel() => IsCancelled = true;

        public void OnRunEnded() => owner.OnRunEnded(this);
    }
}
