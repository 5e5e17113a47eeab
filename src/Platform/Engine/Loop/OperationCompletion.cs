namespace Zorvane.Engine;

/// <summary>
/// An operation that its owner ends by hand, as a task's completion source would, taken from a pool: it goes back once
/// whoever waits for it, or lets go of it, has read its result.
/// </summary>
public sealed class OperationCompletion : OperationSource
{
    [ThreadStatic]
    private static OperationCompletion? t_Free;

    private OperationCompletion? m_NextFree;

    private OperationCompletion() { }

    public Operation Operation => new(this);

    public static OperationCompletion Rent()
    {
        if (t_Free is not { } completion)
            return new OperationCompletion();

        (t_Free, completion.m_NextFree) = (completion.m_NextFree, null);
        return completion;
    }

    /// <summary>Ends the operation. Whoever waits goes on from the task queue, never inside this call.</summary>
    public void EndLater() => Complete(null, resumesLater: true);

    private protected override void Recycle() => (m_NextFree, t_Free) = (t_Free, this);
}
