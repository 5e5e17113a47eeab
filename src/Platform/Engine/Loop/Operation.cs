using System.Runtime.CompilerServices;

namespace Zorvane.Engine;

/// <summary>
/// An awaitable that a routine of the game returns in place of a task. An <c>async Operation</c> method that waits
/// takes its state from a pool and gives it back once its result has been read, so a wait made every few seconds
/// makes no garbage. It resumes as a task would: at once when it has ended already, otherwise inside the call that
/// ends it on the main thread, in the drain when it ends elsewhere.
/// </summary>
/// <remarks>
/// An operation from the pool is awaited, or turned into a task, once. Asked again after that, it counts as ended,
/// and only its outcome is gone. A task becomes an operation without a copy, so a step may return either.
/// </remarks>
[AsyncMethodBuilder(typeof(OperationBuilder))]
public readonly struct Operation
{
    // None when it ended well inside the call; otherwise a pooled source or a task.
    private readonly object? m_Source;
    private readonly int m_Version;

    internal Operation(OperationSource source)
        : this(source, source.Version) { }

    internal Operation(OperationSource source, int version) => (m_Source, m_Version) = (source, version);

    private Operation(Task task) => m_Source = task.IsCompletedSuccessfully ? null : task;

    public static Operation Completed => default;

    public bool IsCompleted =>
        m_Source switch
        {
            null => true,
            OperationSource source => source.IsCompleted(m_Version),
            _ => ((Task)m_Source).IsCompleted,
        };

    public bool IsCompletedSuccessfully =>
        m_Source switch
        {
            null => true,
            OperationSource source => source.IsCompletedSuccessfully(m_Version),
            _ => ((Task)m_Source).IsCompletedSuccessfully,
        };

    public static Operation FromException(Exception failure) => Task.FromException(failure);

    public static implicit operator Operation(Task task) => new(task);

    /// <summary>A task that ends with the operation, for whoever needs one. It allocates unless the operation has ended well.</summary>
    public static implicit operator Task(Operation operation) => operation.AsTask();

    public Task AsTask()
    {
        switch (m_Source)
        {
            case null:
                return Task.CompletedTask;
            case Task task:
                return task;
        }

        if (IsCompleted)
        {
            try
            {
                GetAwaiter().GetResult();
                return Task.CompletedTask;
            }
            catch (Exception failure)
            {
                return Task.FromException(failure);
            }
        }

        // The task ends inside the call that ends the operation, even one whose awaiters go on later.
        TaskCompletionSource ending = new();
        Awaiter awaiter = GetAwaiter();
        ((OperationSource)m_Source).OnCompleted(
            () =>
            {
                try
                {
                    awaiter.GetResult();
                    ending.SetResult();
                }
                catch (Exception failure)
                {
                    ending.SetException(failure);
                }
            },
            m_Version,
            runsInCall: true
        );
        return ending.Task;
    }

    public Awaiter GetAwaiter() => new(this);

    public readonly struct Awaiter(Operation operation) : ICriticalNotifyCompletion
    {
        public bool IsCompleted => operation.IsCompleted;

        /// <summary>Throws what the operation threw. A pooled one goes back to its pool.</summary>
        public void GetResult()
        {
            switch (operation.m_Source)
            {
                case OperationSource source:
                    source.GetResult(operation.m_Version);
                    break;
                case Task task:
                    task.GetAwaiter().GetResult();
                    break;
            }
        }

        public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

        public void UnsafeOnCompleted(Action continuation)
        {
            switch (operation.m_Source)
            {
                case OperationSource source:
                    source.OnCompleted(continuation, operation.m_Version);
                    break;
                case Task task:
                    task.GetAwaiter().UnsafeOnCompleted(continuation);
                    break;
                default:
                    continuation();
                    break;
            }
        }
    }
}
