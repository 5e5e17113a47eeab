using System.Runtime.CompilerServices;

namespace Zorvane.Engine;

/// <summary>An <see cref="Operation"/> that ends with a result.</summary>
[AsyncMethodBuilder(typeof(OperationBuilder<>))]
public readonly struct Operation<TResult>
{
    // None when it ended well inside the call, with its result here; otherwise a pooled source or a task.
    private readonly object? m_Source;
    private readonly TResult m_Result;
    private readonly int m_Version;

    public Operation(TResult result) => (m_Source, m_Result, m_Version) = (null, result, 0);

    internal Operation(OperationSource<TResult> source) =>
        (m_Source, m_Result, m_Version) = (source, default!, source.Version);

    private Operation(Task<TResult> task)
    {
        bool hasEnded = task.IsCompletedSuccessfully;
        (m_Source, m_Result, m_Version) = (hasEnded ? null : task, hasEnded ? task.Result : default!, 0);
    }

    public bool IsCompleted =>
        m_Source switch
        {
            null => true,
            OperationSource source => source.IsCompleted(m_Version),
            _ => ((Task)m_Source).IsCompleted,
        };

    public static Operation<TResult> FromException(Exception failure) => Task.FromException<TResult>(failure);

    public static implicit operator Operation<TResult>(Task<TResult> task) => new(task);

    /// <summary>The same operation without its result; nothing is copied.</summary>
    public static implicit operator Operation(Operation<TResult> operation) =>
        operation.m_Source switch
        {
            null => Operation.Completed,
            OperationSource source => new Operation(source, operation.m_Version),
            _ => (Task)operation.m_Source,
        };

    public Awaiter GetAwaiter() => new(this);

    public readonly struct Awaiter(Operation<TResult> operation) : ICriticalNotifyCompletion
    {
        public bool IsCompleted => operation.IsCompleted;

        /// <summary>Throws what the operation threw. A pooled one goes back to its pool.</summary>
        public TResult GetResult() =>
            operation.m_Source switch
            {
                null => operation.m_Result,
                OperationSource<TResult> source => source.GetResult(operation.m_Version),
                _ => ((Task<TResult>)operation.m_Source).GetAwaiter().GetResult(),
            };

        public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

        public void UnsafeOnCompleted(Action continuation) =>
            ((Operation)operation).GetAwaiter().UnsafeOnCompleted(continuation);
    }
}
