using System.Runtime.ExceptionServices;

namespace Zorvane.Engine;

/// <summary>
/// The state of one pending <see cref="Operation"/>. The version tells one use of a pooled source from the next: it
/// moves on when the result is read, and the source goes back to its pool.
/// </summary>
public abstract class OperationSource
{
    private const string REUSED = "An operation from the pool was read after its result had been taken.";

    private Action? m_Continuation;
    private SynchronizationContext? m_ContinuationContext;
    private bool m_ContinuationRunsInCall;
    private ExceptionDispatchInfo? m_Failure;
    private bool m_IsCompleted;

    internal int Version { get; private set; }

    internal bool IsCompleted(int version) => version != Version || m_IsCompleted;

    internal bool IsCompletedSuccessfully(int version)
    {
        if (version != Version)
            throw new InvalidOperationException(REUSED);
        return m_IsCompleted && m_Failure is null;
    }

    /// <param name="runsInCall">Whether the continuation runs inside the call that ends the operation, whatever the context.</param>
    internal void OnCompleted(Action continuation, int version, bool runsInCall = false)
    {
        if (version != Version)
            throw new InvalidOperationException(REUSED);
        if (m_IsCompleted)
        {
            continuation();
            return;
        }
        if (m_Continuation is not null)
            throw new InvalidOperationException("An operation from the pool has one awaiter at a time.");
        (m_Continuation, m_ContinuationContext, m_ContinuationRunsInCall) = (
            continuation,
            SynchronizationContext.Current,
            runsInCall
        );
    }

    internal void GetResult(int version)
    {
        if (version != Version || !m_IsCompleted)
            throw new InvalidOperationException(version != Version ? REUSED : "The operation has not ended.");

        ExceptionDispatchInfo? failure = m_Failure;
        (m_Failure, m_IsCompleted) = (null, false);
        Version++;
        Recycle();
        failure?.Throw();
    }

    /// <summary>
    /// Ends the operation and resumes its awaiter as a task resumes one: inside this call when it is made in the
    /// context that the awaiter waited in, and otherwise through that context, which on the main thread is the drain.
    /// </summary>
    /// <param name="resumesLater">Whether the awaiter goes on through its context even when this call is made in it.</param>
    private protected void Complete(Exception? failure, bool resumesLater = false)
    {
        m_Failure = failure is null ? null : ExceptionDispatchInfo.Capture(failure);
        m_IsCompleted = true;
        if (m_Continuation is not { } continuation)
            return;

        (SynchronizationContext? context, bool runsInCall) = (m_ContinuationContext, m_ContinuationRunsInCall);
        (m_Continuation, m_ContinuationContext, m_ContinuationRunsInCall) = (null, null, false);
        if (runsInCall || context is null || (context == SynchronizationContext.Current && !resumesLater))
            continuation();
        else
            context.Post(static continuation => ((Action)continuation!)(), continuation);
    }

    /// <summary>Drops what the use held and goes back to the pool.</summary>
    private protected abstract void Recycle();
}
