namespace Zorvane.Runtime.VisualScripting;

/// <summary>Instructions that run one after another, one run at a time. A run that never waits allocates nothing.</summary>
public sealed class InlineInstructionList(params Instruction?[] instructions)
    : PolymorphicList<Instruction>(instructions),
        ICancellationToken
{
    private ICancellationToken? m_Token;
    private InlineInstructionList? m_Enclosing;
    private int m_NextIndex;
    private bool m_IsStopped;

    public InlineInstructionList()
        : this([]) { }

    public bool IsRunning { get; private set; }

    public bool IsCancelled => m_IsStopped || EngineLoop.IsExiting || m_Token is { IsCancelled: true };

    /// <summary>Called as a run that waited ends, however it ends.</summary>
    internal Action? WhenWaitingRunEnds { get; set; }

    /// <summary>The frame in which the list last began at its first instruction.</summary>
    internal int StartFrame { get; private set; }

    /// <summary>This list, or the one in whose branches and loops it is nested.</summary>
    internal InlineInstructionList Outermost => m_Enclosing?.Outermost ?? this;

    /// <summary>
    /// Runs inside the call up to the first real wait; ignored while a run is under way. A failure is never thrown
    /// at the caller: it ends the run and is held by the operation.
    /// </summary>
    public Operation Run(SelfTargetPair pair, ICancellationToken? token = null) => Run(pair, token, null);

    /// <summary>Ends the current run before its next instruction, and ends the wait that it is in.</summary>
    public void Stop() => m_IsStopped = true;

    internal Operation Run(SelfTargetPair pair, ICancellationToken? token, InlineInstructionList? enclosing)
    {
        if (IsRunning)
            return Operation.Completed;

        (IsRunning, m_IsStopped, m_Token, m_Enclosing) = (true, false, token, enclosing);
        Rewind();
        if (RunUpToWait(pair) is { } wait)
            return RunAfter(wait, pair);

        IsRunning = false;
        return Operation.Completed;
    }

    /// <summary>Leaves every branch and loop that this list is nested in, and goes on at the very beginning.</summary>
    internal void RestartOutermost()
    {
        if (m_Enclosing is null)
        {
            Rewind();
            return;
        }

        Stop();
        m_Enclosing.RestartOutermost();
    }

    private void Rewind() => (m_NextIndex, StartFrame) = (0, FrameClock.Frame);

    /// <returns>The first operation that has not succeeded yet, or none at the end of the run.</returns>
    private Operation? RunUpToWait(SelfTargetPair pair)
    {
        try
        {
            while (m_NextIndex < Length && !IsCancelled)
            {
                if (
                    this[m_NextIndex++] is { IsEnabled: true } next
                    && next.RunIn(this, pair) is { IsCompletedSuccessfully: false } wait
                )
                    return wait;
            }

            return null;
        }
        catch (Exception failure)
        {
            return Operation.FromException(failure);
        }
    }

    private async Operation RunAfter(Operation firstWait, SelfTargetPair pair)
    {
        ICancellationToken? token = m_Token;
        try
        {
            for (Operation? wait = firstWait; wait is { } next; wait = RunUpToWait(pair))
                await next;
        }
        finally
        {
            IsRunning = false;
            WhenWaitingRunEnds?.Invoke();
            (token as IRunToken)?.OnRunEnded();
        }
    }
}
