using System.Runtime.ExceptionServices;

namespace Zorvane.Engine;

/// <summary>
/// The state of one pending <see cref="Operation"/>. The version tells one use of a pooled source from the next: it
/// moves on when the result is read, and the source goes back to its pool.
/// </summary>
internal abstract class OperationSource
{
    private const string REUSED = "An operation from the pool was read after its result had been taken.";

    private Action? m_Continuation;
    private SynchronizationContext? m_ContinuationContext;
    private ExceptionDispatchInfo? m_Failure;
    private bool m_IsCompleted;

    public int Version { get; private set; }

    public bool IsCompleted(int version) => version != Version || m_IsCompleted;

    public bool IsCompletedSuccessfully(int version)
    {
        if (version != Version)
            throw new InvalidOperationException(REUSED);
        return m_IsCompleted && m_Failure is null;
    }

    public void OnCompleted(Action continuation, int version)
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
        (m_Continuation, m_ContinuationContext) = (continuation, SynchronizationContext.Current);
    }

    public void GetResult(int version)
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
    protected void Complete(Exception? failure)
    {
        m_Failure = failure is null ? null : ExceptionDispatchInfo.Capture(failure);
        m_IsCompleted = true;
        if (m_Continuation is not { } continuation)
            return;

        SynchronizationContext? context = m_ContinuationContext;
        (m_Continuation, m_ContinuationContext) = (null, null);
        if (context is null || context == SynchronizationContext.Current)
            continuation();
        else
            context.Post(static continuation => ((Action)continuation!)(), continuation);
    }

    /// <summary>Drops what the use held and goes back to the pool.</summary>
    protected abstract void Recycle();
}
