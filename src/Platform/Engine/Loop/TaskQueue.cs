using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zorvane.Engine;

/// <summary>Where every wait resumes: on the main thread, first in, first out, once a frame after the per-frame updates.</summary>
public static class TaskQueue
{
    private static readonly Queue<(Action Resume, int Frame)> s_Waits = new();

    // Watched rather than awaited: an await would make a routine and a continuation for every operation let go. One
    // from the pool tells its watch when it ends, so that a drain reads only those that ended; a task, or an operation
    // that someone awaits as well, is looked at in every drain. Those that end by one drain are logged in the order in
    // which they were let go.
    private static readonly List<(Operation Operation, EngineObject? Context, int Order)> s_Forgotten = [];
    private static readonly List<ForgottenWatch> s_Watched = [];
    private static readonly List<(Operation Operation, EngineObject? Context, int Order)> s_Ended = [];
    private static readonly Stack<ForgottenWatch> s_FreeWatches = new();
    private static int s_NextOrder;
    private static int s_WatchesMade;

    // The watched are looked over for destroyed objects only when an object has been destroyed since the last drain, or
    // one was let go of with an object that was gone already.
    private static int s_SeenDestructions;
    private static bool s_MustLookOver;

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
        {
            LogFailure(operation, context);
            return;
        }

        s_MustLookOver |= context is { IsDestroyed: true };
        if (operation.PooledSource is ({ IsAwaited: false } source, int version))
            ForgottenWatch.Begin(operation, context, s_NextOrder++).Follow(source, version);
        else
            s_Forgotten.Add((operation, context, s_NextOrder++));
    }

    internal static void Install()
    {
        s_Waits.Clear();
        ForgetAll();
        if (SynchronizationContext.Current is not MainThreadContext)
            s_OuterContext = SynchronizationContext.Current;

        // A new context, so that nothing left over from an earlier boot can resume in this one.
        SynchronizationContext.SetSynchronizationContext(s_Context = new MainThreadContext());
    }

    internal static void Uninstall()
    {
        s_Waits.Clear();
        ForgetAll();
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
        s_Ended.EnsureCapacity(s_Ended.Count + s_Forgotten.Count);
        int kept = 0;
        for (int index = 0; index < s_Forgotten.Count; index++)
        {
            (Operation operation, EngineObject? context, _) = s_Forgotten[index];
            if (operation.IsCompleted)
                s_Ended.Add(s_Forgotten[index]);
            // What is left of a destroyed object may never end, like a gesture of a character that is gone: watched on,
            // it would hold the object and its routines until the game closed.
            else if (context is not { IsDestroyed: true })
                s_Forgotten[kept++] = s_Forgotten[index];
        }
        s_Forgotten.RemoveRange(kept, s_Forgotten.Count - kept);

        if (s_MustLookOver || s_SeenDestructions != EngineObject.Destructions)
        {
            (s_MustLookOver, s_SeenDestructions) = (false, EngineObject.Destructions);
            for (int index = s_Watched.Count - 1; index >= 0; index--)
                if (s_Watched[index].Context is { IsDestroyed: true })
                    s_Watched[index].Unwatch();
        }

        Span<(Operation Operation, EngineObject? Context, int Order)> ended = CollectionsMarshal.AsSpan(s_Ended);
        ended.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach ((Operation operation, EngineObject? context, _) in ended)
            LogFailure(operation, context);
        s_Ended.Clear();
    }

    private static void ForgetAll()
    {
        s_Forgotten.Clear();
        s_Ended.Clear();
        for (int index = s_Watched.Count - 1; index >= 0; index--)
            s_Watched[index].Unwatch();
        (s_MustLookOver, s_SeenDestructions) = (false, EngineObject.Destructions);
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

    /// <summary>
    /// Follows one operation from the pool that was let go of, until it ends or its object is destroyed. It goes back to
    /// its own pool once the operation has ended, since until then the operation holds it.
    /// </summary>
    private sealed class ForgottenWatch
    {
        private readonly Action m_NoteEnd;
        private Operation m_Operation;
        private int m_Order;

        // Its place among the watched, or -1 once it is no longer watched.
        private int m_Index = -1;

        private ForgottenWatch() => m_NoteEnd = NoteEnd;

        public EngineObject? Context { get; private set; }

        public static ForgottenWatch Begin(Operation operation, EngineObject? context, int order)
        {
            if (!s_FreeWatches.TryPop(out ForgottenWatch? watch))
            {
                // The lists that hold watches grow only with them, never in a frame that makes none.
                watch = new ForgottenWatch();
                s_WatchesMade++;
                s_Watched.EnsureCapacity(s_WatchesMade);
                s_FreeWatches.EnsureCapacity(s_WatchesMade);
                s_Ended.EnsureCapacity(s_WatchesMade);
            }
            (watch.m_Operation, watch.Context, watch.m_Order, watch.m_Index) = (
                operation,
                context,
                order,
                s_Watched.Count
            );
            s_Watched.Add(watch);
            return watch;
        }

        public void Follow(OperationSource source, int version) => source.OnCompleted(m_NoteEnd, version);

        /// <summary>
        /// Stops watching; if the operation ends later, nobody hears of it. The operation holds the watch until then, so
        /// the watch lets go of the operation and its object now.
        /// </summary>
        public void Unwatch()
        {
            ForgottenWatch last = s_Watched[^1];
            (s_Watched[m_Index], last.m_Index) = (last, m_Index);
            s_Watched.RemoveAt(s_Watched.Count - 1);
            (m_Index, m_Operation, Context) = (-1, default, null);
        }

        private void NoteEnd()
        {
            if (m_Index >= 0)
            {
                s_Ended.Add((m_Operation, Context, m_Order));
                Unwatch();
            }
            s_FreeWatches.Push(this);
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
