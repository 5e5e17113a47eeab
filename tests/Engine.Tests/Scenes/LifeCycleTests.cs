/*
 * Pins the order and timing of component callbacks, frame steps, scene loading, waits and
 * operations that are let go. Most tests spawn probes from JSON, step the world by hand and
 * compare what the probes wrote into a static journal, which is why they clear or take it before
 * the part they measure. Others read the log for failures, count allocated bytes around a window,
 * or use weak references to see what the engine still holds.
 */
using System.Runtime.CompilerServices;

namespace Zorvane.Tests.EngineTests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestWorld m_World = new() { FrameTime = 0.02 };

    public void Dispose() => m_World.Dispose();

    [Fact]
    public void All_creations_precede_any_enable_and_every_step_goes_by_priority()
    {
        // B is listed first but A carries the early probe, so the expected order can come only
        // from priority and not from the order in the scene. Spawning already creates and enables;
        // start waits for the first step.
        m_World.Spawn("""[{ "name": "B", "components": ["Probe"] }, { "name": "A", "components": ["EarlyProbe"] }]""");
        Assert.Equal("A create, B create, A enable, B enable", Probe.TakeJournal());
        m_World.Step();
        Assert.Equal("A start, B start, A fixed, B fixed, A update, B update, A late, B late", Probe.TakeJournal());
    }

    [Fact]
    public void A_frame_runs_its_steps_in_order_and_destroys_last()
    {
        Probe probe = m_World.Spawn<Probe>("""{ "name": "A", "components": ["Probe"] }""");
        foreach (FrameStep step in new[] { FrameStep.Input, FrameStep.Animation, FrameStep.Drawing })
            EngineLoop.Subscribe(step, () => Probe.Journal.Add($"{step}"));
        TaskQueue.Defer(() => Probe.Journal.Add("queue"));
        probe.StartRoutine(AtEndOfFrame());
        // Destroying the object in its own update must not cut the frame short: its late update
        // and its waiting routine still run, and disable and destroy come last.
        probe.WhenUpdated = probe.SceneObject.Destroy;
        // Drops the create and enable entries written by the spawn.
        Probe.Journal.Clear();

        m_World.Step();

        Assert.Equal(
            "Input, A start, A fixed, A update, queue, Animation, A late, Drawing, routine, A disable, A destroy",
            Probe.TakeJournal()
        );
        Assert.False(probe.Exists());

        static IEnumerator<RoutineWait> AtEndOfFrame()
        {
            yield return RoutineWait.EndOfFrame;
            Probe.Journal.Add("routine");
        }
    }

    [Fact]
    public void An_object_that_is_switched_off_and_on_in_its_own_update_runs_each_step_once()
    {
        Probe probe = m_World.Spawn<Probe>(
            """{ "name": "Top", "children": [{ "name": "A", "components": ["Probe"] }] }"""
        );
        // Uses up the start callback, so that the next step shows that switching off and on does
        // not start the probe again.
        m_World.Step();
        probe.WhenUpdated = () =>
        {
            // The parent is switched, not the probe's own object, so the change has to reach the
            // child through the hierarchy.
            m_World.Find("Top").SetActive(false);
            m_World.Find("Top").SetActive(true);
        };
        Probe.Journal.Clear();

        m_World.Step();

        Assert.Equal("A fixed, A update, A disable, A enable, A late", Probe.TakeJournal());
    }

    [Fact]
    public void A_failing_callback_is_logged_with_its_component_and_the_others_still_run()
    {
        Probe failing = m_World.Spawn<Probe>(
            """[{ "name": "A", "components": ["Probe"] }, { "name": "B", "components": ["Probe"] }]"""
        );
        failing.WhenUpdated = () => throw new InvalidOperationException("boom");
        m_World.Step();
        Assert.Same(failing, m_World.Log.Take("boom").Context);
        // Only one step has run, so this entry must come from the same frame in which the other
        // probe threw.
        Assert.Contains("B update", Probe.Journal);
    }

    [Fact]
    public void Loading_a_scene_spares_kept_objects_and_a_broken_scene_changes_nothing()
    {
        // The first object of the broken scene is valid and only the second has a misspelt key, so
        // a loader that created objects as it read would leave Half behind.
        m_World
            .With("next", """{ "objects": [{ "name": "New" }] }""")
            .With("broken", """{ "objects": [{ "name": "Half" }, { "nme": 1 }] }""");
        SceneObject old = m_World.Spawn("""{ "name": "Old" }""");
        SceneObject kept = m_World.Spawn("""{ "name": "Kept" }""");
        kept.KeepAcrossScenes();

        Scenes.Load("broken");
        m_World.Step();
        m_World.Log.Take("Did you mean 'name'?");
        Assert.True(old.Exists());
        Assert.Null(Scenes.Find("Half"));

        Scenes.Load("next");
        // The load is asked for first and its outcome is checked only after a step.
        m_World.Step();
        Assert.Equal((false, true, true), (old.Exists(), kept.Exists(), Scenes.Find("New").Exists()));
    }

    [Fact]
    public void A_wait_resumes_once_in_the_next_frame_and_wakes_its_whole_chain_there()
    {
        List<int> frames = [];
        Probe probe = m_World.Spawn<Probe>("""{ "components": ["Probe"] }""");
        probe.WhenUpdated = () =>
        {
            // Clearing the callback first starts the chain once, although five frames run.
            probe.WhenUpdated = null;
            Outer().Forget();
        };

        m_World.Step(5);

        // The chain starts in frame 1. Inner resumes in frames 2 and 3, and Outer must continue in
        // frame 3 as soon as Inner ends, not a frame later. The remaining steps would reveal a
        // second resumption.
        Assert.Equal([2, 3, 3], frames);

        async Task Outer()
        {
            await Inner();
            frames.Add(FrameClock.Frame);
        }

        async Task Inner()
        {
            for (int i = 0; i < 2; i++)
            {
                await TaskQueue.NextFrame();
                frames.Add(FrameClock.Frame);
            }
        }
    }

    [Fact]
    public void The_time_scale_slows_game_time_and_fixed_steps_but_not_real_time()
    {
        m_World.Spawn("""{ "name": "A", "components": ["Probe"] }""");
        FrameClock.TimeScale = 0.5f;
        m_World.Run(1);
        Assert.Equal(0.5, FrameClock.Time, 4);
        Assert.Equal(1, FrameClock.RealTime, 4);
        // Half a second of game time at 0.02 per fixed step gives 25 steps.
        Assert.Equal(25, Probe.Journal.Count(line => line == "A fixed"));
    }

    [Fact]
    public void A_quiet_frame_allocates_nothing()
    {
        // Keeps one wait pending throughout: 110 frames of 0.02 are only 2.2 seconds, so it never
        // comes due, and checking it must cost no memory.
        TaskQueue.Delay(100f, TimeMode.Game).Forget();
        m_World.Step(10);
        Assert.Equal(0, m_World.AllocatedOver(100));
    }

    [Fact]
    public void Destroying_an_object_allocates_nothing()
    {
        SceneObject[] lamps =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(_ =>
                    m_World.Spawn(
                        """{ "name": "Lamp", "components": ["Light"], "children": [{ "name": "Wick", "components": ["Light"] }] }"""
                    )
                ),
        ];
        m_World.Step();
        // The first lamp is destroyed outside the window, so that one-time allocations on this
        // path are not counted.
        lamps[0].Destroy();
        m_World.Step();

        Allocated.Window start = Allocated.Start();
        lamps[1].Destroy();
        lamps[2].Destroy();
        m_World.Step();

        Assert.Equal(0, Allocated.Since(start));
        Assert.All(lamps, lamp => Assert.True(lamp.IsDestroyed));
    }

    [Fact]
    public void An_operation_let_go_is_watched_without_garbage_and_its_later_failure_is_logged_with_its_object()
    {
        Probe probe = m_World.Spawn<Probe>("""{ "name": "Watched", "components": ["Probe"] }""");
        // Lets go of another operation first, so that the first use of that path falls outside the
        // window.
        TaskQueue.Delay(100f, TimeMode.Game).Forget();
        // Started before the window opens, because the async method allocates its own task.
        Task failing = FailAfter(frames: 3);
        Allocated.Window start = Allocated.Start();
        failing.Forget(probe);
        Assert.Equal(0, Allocated.Since(start));

        m_World.Step(2);
        // Two frames are too few for the failure, so the log must still be empty; the third step
        // brings it.
        Assert.Empty(m_World.Log.Problems);
        m_World.Step();

        LogLine logged = m_World.Log.Take("after three frames");
        Assert.Equal((LogSeverity.Failure, probe), (logged.Severity, logged.Context));

        static async Task FailAfter(int frames)
        {
            for (int i = 0; i < frames; i++)
                await TaskQueue.NextFrame();
            throw new InvalidOperationException("Failed after three frames.");
        }
    }

    [Fact]
    public void Operations_let_go_fail_into_the_log_in_the_order_let_go_and_not_after_their_object_is_gone()
    {
        Probe kept = m_World.Spawn<Probe>("""{ "name": "Kept", "components": ["Probe"] }""");
        Probe gone = m_World.Spawn<Probe>("""{ "name": "Gone", "components": ["Probe"] }""");
        OperationCompletion[] signals = [.. Enumerable.Range(0, 4).Select(_ => OperationCompletion.Rent())];
        FailOn(signals[0].Operation, "first let go").Forget(kept);
        FailOn(signals[1].Operation, "second let go").Forget(kept);
        FailOn(signals[2].Operation, "let go with the gone").Forget(gone);
        FailOn(signals[3].Operation, "ended before it was gone").Forget(gone);
        m_World.Step();

        // Ended in the opposite order within one frame.
        signals[3].EndLater();
        signals[1].EndLater();
        signals[0].EndLater();
        // Signal 3 has been told to end before this call and signal 2 has not, which decides whose
        // failure is still logged.
        gone.SceneObject.Destroy();
        m_World.Step(2);
        // Its object is gone by now, so this failure must not reach the log.
        signals[2].EndLater();
        m_World.Step(2);

        // The signals ended in the order 3, 1, 0, yet the messages follow the order in which the
        // operations were let go.
        Assert.Equal(
            ["first let go", "second let go", "ended before it was gone"],
            m_World.Log.TakeAll().Select(line => line.Message)
        );

        static async Operation FailOn(Operation signal, string message)
        {
            await signal;
            throw new InvalidOperationException(message);
        }
    }

    [Fact]
    public void An_operation_let_go_with_an_object_is_no_longer_held_once_the_object_is_destroyed()
    {
        Probe probe = m_World.Spawn<Probe>("""{ "name": "Gone", "components": ["Probe"] }""");
        WeakReference neverEnding = LetGoOfOneThatNeverEnds(probe);
        probe.SceneObject.Destroy();
        m_World.Step(2);

        // The task has no other owner left, so it survives the collection only if the engine still
        // refers to it.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(neverEnding.IsAlive);
        Assert.Empty(m_World.Log.Problems);

        // Without inlining, the local reference to the task ends with this method and cannot keep
        // it alive in the caller's frame.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference LetGoOfOneThatNeverEnds(Probe probe)
        {
            Task never = new TaskCompletionSource().Task;
            never.Forget(probe);
            return new WeakReference(never);
        }
    }

    [Fact]
    public void An_operation_from_the_pool_let_go_with_an_object_does_not_hold_it_once_the_object_is_destroyed()
    {
        // Whoever would end the operation still holds it, and so whatever it holds.
        OperationCompletion neverEnded = OperationCompletion.Rent();
        // Only a weak reference to the probe comes back, so the caller holds nothing that would
        // keep it alive.
        WeakReference gone = LetGoWithOneThatIsDestroyed(neverEnded.Operation);
        m_World.Step(2);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(gone.IsAlive);
        // Keeps the completion reachable until after the check. Otherwise the probe could be
        // collected along with the operation, and the test would pass even if the operation held
        // it.
        GC.KeepAlive(neverEnded);

        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference LetGoWithOneThatIsDestroyed(Operation operation)
        {
            Probe probe = m_World.Spawn<Probe>("""{ "name": "Gone", "components": ["Probe"] }""");
            operation.Forget(probe);
            probe.SceneObject.Destroy();
            return new WeakReference(probe);
        }
    }
}
