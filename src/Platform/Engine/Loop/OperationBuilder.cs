using System.ComponentModel;
using System.Runtime.CompilerServices;

namespace Zorvane.Engine;

/// <summary>What the compiler calls for an <c>async Operation</c> method: that of a result of no value.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public struct OperationBuilder
{
    private OperationBuilder<NoResult> m_Builder;

    public readonly Operation Task => m_Builder.Task;

    public static OperationBuilder Create() => default;

    public readonly void Start<TStateMachine>(ref TStateMachine stateMachine)
        where TStateMachine : IAsyncStateMachine => m_Builder.Start(ref stateMachine);

    public readonly void SetStateMachine(IAsyncStateMachine stateMachine) { }

    public void SetResult() => m_Builder.SetResult(default);

    public void SetException(Exception exception) => m_Builder.SetException(exception);

    public void AwaitOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : INotifyCompletion
        where TStateMachine : IAsyncStateMachine => m_Builder.AwaitOnCompleted(ref awaiter, ref stateMachine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : ICriticalNotifyCompletion
        where TStateMachine : IAsyncStateMachine => m_Builder.AwaitUnsafeOnCompleted(ref awaiter, ref stateMachine);

    internal readonly struct NoResult;
}

/// <summary>
/// What the compiler calls for an <c>async Operation&lt;TResult&gt;</c> method. A method that ends inside the call
/// needs nothing; one that waits keeps its state in a box from a pool of its own kind, which goes back when the result
/// is read.
/// </summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public struct OperationBuilder<TResult>
{
    private OperationSource<TResult>? m_Box;
    private Exception? m_FailureInsideCall;
    private TResult m_ResultInsideCall;

    public readonly Operation<TResult> Task =>
        m_Box is { } box ? new Operation<TResult>(box)
        : m_FailureInsideCall is { } failure ? Operation<TResult>.FromException(failure)
        : new Operation<TResult>(m_ResultInsideCall);

    public static OperationBuilder<TResult> Create() => default;

    // One thread: the context and the flow of the caller's locals need no saving round the first step.
    public readonly void Start<TStateMachine>(ref TStateMachine stateMachine)
        where TStateMachine : IAsyncStateMachine => stateMachine.MoveNext();

    public readonly void SetStateMachine(IAsyncStateMachine stateMachine) { }

    public void SetResult(TResult result)
    {
        if (m_Box is IBox box)
            box.End(result, null);
        else
            m_ResultInsideCall = result;
    }

    public void SetException(Exception exception)
    {
        if (m_Box is IBox box)
            box.End(default!, exception);
        else
            m_FailureInsideCall = exception;
    }

    public void AwaitOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : INotifyCompletion
        where TStateMachine : IAsyncStateMachine => awaiter.OnCompleted(BoxFor(ref stateMachine).MoveNextAction);

    public void AwaitUnsafeOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : ICriticalNotifyCompletion
        where TStateMachine : IAsyncStateMachine => awaiter.UnsafeOnCompleted(BoxFor(ref stateMachine).MoveNextAction);

    private Box<TStateMachine> BoxFor<TStateMachine>(ref TStateMachine stateMachine)
        where TStateMachine : IAsyncStateMachine
    {
        if (m_Box is Box<TStateMachine> box)
            return box;

        // This builder lies inside the state machine, so the copy that the box takes knows its box too.
        box = Box<TStateMachine>.Rent();
        m_Box = box;
        box.StateMachine = stateMachine;
        return box;
    }

    private interface IBox
    {
        void End(TResult result, Exception? failure);
    }

    private sealed class Box<TStateMachine> : OperationSource<TResult>, IBox
        where TStateMachine : IAsyncStateMachine
    {
        [ThreadStatic]
        private static Box<TStateMachine>? t_Free;

        private Box<TStateMachine>? m_NextFree;

        public Box() => MoveNextAction = MoveNext;

        public TStateMachine StateMachine = default!;

        /// <summary>Made once for each box, so that waiting again allocates nothing.</summary>
        public Action MoveNextAction { get; }

        public static Box<TStateMachine> Rent()
        {
            if (t_Free is not { } box)
                return new Box<TStateMachine>();

            (t_Free, box.m_NextFree) = (box.m_NextFree, null);
            return box;
        }

        // The state machine's last step is this call, so what it held can go at once.
        public void End(TResult result, Exception? failure)
        {
            StateMachine = default!;
            Complete(result, failure);
        }

        private protected override void Recycle() => (m_NextFree, t_Free) = (t_Free, this);

        private void MoveNext() => StateMachine.MoveNext();
    }
}
