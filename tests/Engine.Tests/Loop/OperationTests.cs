/*
 * Checks that the awaitable Operation type resumes, fails and completes as a Task would, and that
 * repeated waits allocate nothing. Async methods write to m_Journal as they go, and the tests
 * compare the order of the entries. Waits on TaskQueue.NextFrame resume only when the world steps,
 * so the number of steps decides how far a chain has come.
 */
namespace Zorvane.Tests.EngineTests;

public sealed class OperationTests : IDisposable
{
    private readonly TestWorld m_World = new();
    private readonly List<string> m_Journal = [];

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void A_chain_of_operations_resumes_where_and_when_a_chain_of_tasks_does()
    {
        TaskQueue.Defer(() => m_Journal.Add("earlier"));
        OuterTask("task").Forget();
        OuterOperation("operation").Forget();
        TaskQueue.Defer(() => m_Journal.Add("later"));
        m_Journal.Add("called");
        m_World.Step(3);

        // Both chains run up to their first wait inside the call. The queue then keeps its order:
        // "earlier" was deferred before the waits and "later" after them. A wait begun during a
        // drain is left for the next frame, so "later" comes before "task inner". When an inner
        // method ends, its outer one goes on at once, ahead of the other chain.
        Assert.Equal(
            "task 1, operation 1, called, earlier, task 2, operation 2, later, task inner, task outer, "
                + "operation inner, operation outer",
            string.Join(", ", m_Journal)
        );
    }

    [Fact]
    public void An_operation_that_ends_outside_the_drain_resumes_its_awaiter_inside_that_call()
    {
        // Made without the option for asynchronous continuations, so SetResult runs the waiting
        // code itself before it returns. That is why "set" comes last.
        TaskCompletionSource signal = new();
        Operation outer = Outer(Inner(signal.Task));
        signal.SetResult();
        m_Journal.Add("set");

        Assert.Equal("inner, outer, set", string.Join(", ", m_Journal));
        Assert.True(outer.IsCompletedSuccessfully);

        async Operation Inner(Task signalled)
        {
            await signalled;
            m_Journal.Add("inner");
        }

        async Operation Outer(Operation inner)
        {
            await inner;
            m_Journal.Add("outer");
        }
    }

    [Fact]
    public void Waiting_again_and_again_takes_its_state_from_the_pool()
    {
        // Three endless loops wait side by side, so the pool has to serve several waits at a time.
        // The ten steps let it fill before allocations are counted.
        for (int i = 0; i < 3; i++)
            Forever().Forget();
        m_World.Step(10);

        Assert.Equal(0, m_World.AllocatedOver(100));
    }

    [Fact]
    public void A_failure_after_a_wait_reaches_its_awaiter_and_one_inside_the_call_is_held()
    {
        Operation later = FailAfterAFrame();
        Operation atOnce = FailAtOnce();
        Assert.False(later.IsCompleted);
        // A failure inside the call is not thrown to the caller. The operation comes back already
        // ended and holds the exception until it is awaited.
        Assert.True(atOnce.IsCompleted);
        Assert.False(atOnce.IsCompletedSuccessfully);

        Task awaited = AwaitBoth(later, atOnce);
        // One step is enough for both: the first wait takes a frame, and the second operation has
        // already ended, so awaiting it throws without another one.
        m_World.Step();

        Assert.Equal("later, at once", string.Join(", ", m_Journal));
        Assert.True(awaited.IsCompletedSuccessfully);

        async Task AwaitBoth(Operation first, Operation second)
        {
            foreach (Operation each in new[] { first, second })
            {
                try
                {
                    await each;
                }
                catch (InvalidOperationException failure)
                {
                    m_Journal.Add(failure.Message);
                }
            }
        }
    }

    [Fact]
    public void Once_its_result_is_taken_an_operation_stays_ended_but_cannot_be_awaited_again()
    {
        Operation waited = InnerOperation("once");
        m_World.Step(3);
        // Takes the result of the ended operation, which frees its box. This has to come before
        // the next call for that box to be used again.
        waited.Forget();

        // Its box serves the next wait of its kind, and the old operation must not be taken for that one.
        Operation next = InnerOperation("next");
        Assert.True(waited.IsCompleted);
        Assert.False(next.IsCompleted);
        // Were this accepted, the callback would be attached to the wait of "next", which now uses
        // the box.
        Assert.Throws<InvalidOperationException>(() => waited.GetAwaiter().UnsafeOnCompleted(() => { }));
    }

    [Fact]
    public void A_task_made_of_an_operation_ends_with_it_and_carries_its_failure()
    {
        Task ending = InnerOperation("as task").AsTask();
        Task failing = FailAfterAFrame().AsTask();
        m_World.Step();
        // InnerOperation waits two frames and FailAfterAFrame one, so after a single step only the
        // failing task has ended.
        Assert.False(ending.IsCompleted);
        Assert.True(failing.IsFaulted);

        m_World.Step();
        Assert.True(ending.IsCompletedSuccessfully);
        // A task wraps its failure in an AggregateException, so the operation's own exception is
        // the inner one.
        Assert.Equal("later", failing.Exception!.InnerException!.Message);
    }

    [Fact]
    public void An_operation_with_a_result_gives_it_whether_it_ended_inside_the_call_or_later()
    {
        string? both = null;
        // The first operation ends inside its call and the second after a frame, so one method
        // awaits both cases: 2 * 2 = 4 and 3 * 2 = 6.
        AwaitBoth(Doubled(2, waits: false), Doubled(3, waits: true)).Forget();
        m_World.Step(2);
        Assert.Equal("4 6", both);

        async Operation AwaitBoth(Operation<int> first, Operation<int> second) =>
            both = $"{await first} {await second}";

        static async Operation<int> Doubled(int value, bool waits)
        {
            if (waits)
                await TaskQueue.NextFrame();
            return value * 2;
        }
    }

    private static async Operation Forever()
    {
        // Each turn starts a new TwoFrames once the last has ended, so state machines are taken
        // and given back for as long as the world steps.
        while (true)
            await TwoFrames();
    }

    private static async Operation TwoFrames()
    {
        await TaskQueue.NextFrame();
        await TaskQueue.NextFrame();
    }

    private static async Operation FailAfterAFrame()
    {
        await TaskQueue.NextFrame();
        throw new InvalidOperationException("later");
    }

#pragma warning disable CS1998 // It is meant to fail inside the call.
    private static async Operation FailAtOnce() => throw new InvalidOperationException("at once");
#pragma warning restore CS1998

    /// <summary>
    /// The two Task methods and the two Operation methods below have the same bodies. Keep them
    /// alike, or a difference in the journal no longer comes from the return type.
    /// </summary>
    private async Task OuterTask(string name)
    {
        await InnerTask(name);
        m_Journal.Add($"{name} outer");
    }

    private async Task InnerTask(string name)
    {
        for (int i = 1; i <= 2; i++)
        {
            m_Journal.Add($"{name} {i}");
            await TaskQueue.NextFrame();
        }
        m_Journal.Add($"{name} inner");
    }

    private async Operation OuterOperation(string name)
    {
        await InnerOperation(name);
        m_Journal.Add($"{name} outer");
    }

    private async Operation InnerOperation(string name)
    {
        // Writes "1" inside the call, "2" after one frame and "inner" after two, which other tests
        // rely on when they count steps.
        for (int i = 1; i <= 2; i++)
        {
            m_Journal.Add($"{name} {i}");
            await TaskQueue.NextFrame();
        }
        m_Journal.Add($"{name} inner");
    }
}
