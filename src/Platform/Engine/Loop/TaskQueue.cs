using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Zorvane.Engine;

/// <summary>Where every wait resumes: on the main thread, first in, first out, once a frame after the per-frame updates.</summary>
public static class TaskQueue
{
    private static readonly Queue<(Action Resume, int Frame)> s_Waits = new();

    // Watched rather than awaited: an await would make a routine and a continuation for every operation let go.
    private static readonly List<(Operation Operation, EngineObject? Context)> s_Forgotten = [];
    private static MainThreadContext s_Context = new();
    private static SynchronizationContext? s_OuterContext;

    /// <summary>A wait made at any point of frame n resumes in frame n + 1. Allocates nothing.</summary>
    public static FrameWait NextFrame() => default;

    /// <summary>Runs the action in the next frame's drain, in turn with the waits.</summary>
    public static void Defer(Action action) => s_Waits.Enqueue((action, FrameClock.Frame));

    /// <summary>Ends in the first frame in which the time has passed; at once for a duration that is not positive.</summary>
    public static async Task Delay(float seconds, TimeMode mode)
    {
        float end = mode.Now() + seconds;
        while (mode.Now() < end)
            await NextFrame();
    }

    /// <summary>
    /// Lets an operation run on with nobody waiting for it. If it fails, that is logged with the context: at once when
    /// it has failed already, otherwise at the end of the drain in which it ended. Once the context has been destroyed,
    /// the operation is no longer watched.
    /// </summary>
    public static void Forget(this Task operation, EngineObject? context = null) =>
        Forget((Operation)operation, context);

    /// <inheritdoc cref="Forget(Task, EngineObject?)"/>
    public static void Forget(this Operation operation, EngineObject? context = null)
    {
        if (operation.IsCompleted)
            LogFailure(operation, context);
        else
            s_Forgotten.Add((operation, context));
    }

    internal static void Install()
    {
        s_Waits.Clear();
        s_Forgotten.Clear();
        if (SynchronizationContext.Current is not MainThreadContext)
            s_OuterContext = SynchronizationContext.Current;

        // A new context, so that nothing left over from an earlier boot can resume in this one.
        SynchronizationContext.SetSynchronizationContext(s_Context = new MainThreadContext());
    }

    internal static void Uninstall()
    {
        s_Waits.Clear();
        s_Forgotten.Clear();
        SynchronizationContext.SetSynchronizationContext(s_OuterContext);
    }

    internal static void Drain()
    {
        s_Context.RunPosted();
        while (s_Waits.TryPeek(out var wait) && wait.Frame < FrameClock.Frame)
        {
            s_Waits.Dequeue();
            RunGuarded(static resume => ((Action)resume!)(), wait.Resume);
            s_Context.RunPosted();
        }
        LogEndedForgotten();
    }

    private static void LogEndedForgotten()
    {
        int kept = 0;
        for (int index = 0; index < s_Forgotten.Count; index++)
        {
            (Operation operation, EngineObject? context) = s_Forgotten[index];
            if (operation.IsCompleted)
                LogFailure(operation, context);
            // What is left of a destroyed object may never end, like a gesture of a character that is gone: watched on,
            // it would hold the object and its routines until the game closed.
            else if (context is not { IsDestroyed: true })
                s_Forgotten[kept++] = s_Forgotten[index];
        }
        s_Forgotten.RemoveRange(kept, s_Forgotten.Count - kept);
    }

    private static void LogFailure(Operation operation, EngineObject? context)
    {
        try
        {
            // Throws as an await would: the first failure, or the cancellation.
            operation.GetAwaiter().GetResult();
        }
        catch (Exception failure)
        {
            Log.Failure(failure, context);
        }
    }

    private static void RunGuarded(SendOrPostCallback callback, object? state)
    {
        try
        {
            callback(state);
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
        }
    }

    public readonly struct FrameWait : ICriticalNotifyCompletion
    {
        public bool IsCompleted => false;

        public FrameWait GetAwaiter() => this;

        public void GetResult() { }

        public void OnCompleted(Action continuation) => Defer(continuation);

        public void UnsafeOnCompleted(Action continuation) => Defer(continuation);
    }

    /// <summary>Takes the awaiters that could not be resumed inside the call that finished their operation.</summary>
    private sealed class MainThreadContext : SynchronizationContext
    {
        private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> m_Posted = new();

        public override void Post(SendOrPostCallback callback, object? state) => m_Posted.Enqueue((callback, state));

        public void RunPosted()
        {
            while (m_Posted.TryDequeue(out var posted))
                RunGuarded(posted.Callback, posted.State);
        }
    }
}
