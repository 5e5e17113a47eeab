namespace Zorvane.Runtime.VisualScripting;

/// <summary>Operations that poll once a frame, and end when their token is cancelled or the application is exiting.</summary>
public static class Waits
{
    public static async Task NextFrame(ICancellationToken? token = null)
    {
        if (MayGoOn(token))
            await TaskQueue.NextFrame();
    }

    /// <summary>Lasts at least one frame, so that a loop round a wait of no time cannot hang the game.</summary>
    public static async Task Seconds(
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
    public static Task Until(Func<bool> predicate, ICancellationToken? token = null) => Poll(predicate, true, token);

    /// <inheritdoc cref="Until"/>
    public static Task While(Func<bool> predicate, ICancellationToken? token = null) => Poll(predicate, false, token);

    private static async Task Poll(Func<bool> predicate, bool awaited, ICancellationToken? token)
    {
        while (MayGoOn(token) && predicate() != awaited)
            await TaskQueue.NextFrame();
    }

    private static bool MayGoOn(ICancellationToken? token) =>
        !EngineLoop.IsExiting && token is not { IsCancelled: true };
}
