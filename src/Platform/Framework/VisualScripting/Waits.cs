namespace Zorvane.Runtime.VisualScripting;

/// <summary>
/// Operations that poll once a frame, and end when their token is cancelled or the application is exiting. Each comes
/// from a pool, so waiting allocates nothing.
/// </summary>
public static class Waits
{
    public static async Operation NextFrame(ICancellationToken? token = null)
    {
        if (MayGoOn(token))
            await TaskQueue.NextFrame();
    }

    /// <summary>Lasts at least one frame, so that a loop round a wait of no time cannot hang the game.</summary>
    public static async Operation Seconds(
        double duration,
        TimeMode timeMode = TimeMode.Game,
        ICancellationToken? token = null
    )
    {
        float end = (float)(timeMode.Now() + duration);
        while (MayGoOn(token))
        {
            await TaskQueue.NextFrame();
            if (timeMode.Now() >= end)
                return;
        }
    }

    /// <summary>Tests at once, so it completes inside the call when there is nothing to wait for.</summary>
    public static Operation Until(Func<bool> predicate, ICancellationToken? token = null) =>
        Poll(static predicate => predicate(), predicate, true, token);

    /// <inheritdoc cref="Until"/>
    public static Operation While(Func<bool> predicate, ICancellationToken? token = null) =>
        Poll(static predicate => predicate(), predicate, false, token);

    /// <summary>As the other, with what the test reads passed in, so that a static test makes no closure.</summary>
    public static Operation Until<TState>(
        Func<TState, bool> predicate,
        TState state,
        ICancellationToken? token = null
    ) => Poll(predicate, state, true, token);

    /// <inheritdoc cref="Until{TState}"/>
    public static Operation While<TState>(
        Func<TState, bool> predicate,
        TState state,
        ICancellationToken? token = null
    ) => Poll(predicate, state, false, token);

    /// <summary>Whether a wait with this token polls on: not once the token is cancelled, nor while the application exits.</summary>
    public static bool MayGoOn(ICancellationToken? token) =>
        !EngineLoop.IsExiting && token is not { IsCancelled: true };

    private static async Operation Poll<TState>(
        Func<TState, bool> predicate,
        TState state,
        bool awaited,
        ICancellationToken? token
    )
    {
        while (MayGoOn(token) && predicate(state) != awaited)
            await TaskQueue.NextFrame();
    }
}
