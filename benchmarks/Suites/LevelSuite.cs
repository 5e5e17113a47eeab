/*
 * Measures the level twice, each time in a world of its own: in a fight, for the time of its slow
 * frames, and left alone, for the bytes a frame allocates. Open loads the level and lets it run a
 * little before either begins. Both methods check afterwards that the scene was in the state the
 * figure is meant for.
 */
using Zorvane.Tests.GameTests;

namespace Zorvane.Benchmarks;

/// <summary>Whole frames of The Keep, without drawing.</summary>
internal static class LevelSuite
{
    public const string LEVEL = "keep/level";
    private const int FRAMES = 3600;

    public static IEnumerable<Row> Run()
    {
        yield return MeasureFight();
        yield return MeasureGarbage();
    }

    private static Row MeasureFight()
    {
        using var services = new LocalServices();
        using var world = new TestWorld(services.Provide);
        var fight = new LevelFight(Open(world));
        Samples.WarmUp(() =>
        {
            fight.Prepare();
            world.Step();
        });

        fight.BeginWatch();
        var frames = new Samples();
        for (int frame = 0; frame < FRAMES; frame++)
        {
            // Kept out of the timed step, so that healing and key taps add nothing to the frame.
            fight.Prepare();
            frames.Take(() => world.Step());
        }
        // The 99th percentile of 3,600 frames is the 3,564th in order, so 36 frames may take
        // longer than 2 ms and the target still be met.
        return Row.AtMost("level-frame", frames.Percentile(99), "ms", 2, $"{frames}; {fight.AssertBusy()}");
    }

    private static Row MeasureGarbage()
    {
        using var services = new LocalServices();
        using var world = new TestWorld(services.Provide);
        Open(world).Step(FRAMES / 2);

        float start = FrameClock.Time;
        Samples frames = Samples.Of(() => world.Step(), FRAMES, countsBytes: true);

        Assert.Equal(FRAMES * world.FrameTime, FrameClock.Time - start, tolerance: 0.5);
        List<Runtime.Perception.Perception> guards = Scenes.FindAll<Runtime.Perception.Perception>();
        // A perception without a tracker for the player gives null, which OfType drops.
        float[] awareness =
        [
            .. guards.Select(guard => guard.GetTracker(Character.Player!.SceneObject)?.Awareness).OfType<float>(),
        ];
        Assert.True(awareness.Length > 0, "Nobody looks out for the player.");
        Assert.True(awareness.Max() == 0f, "The player was noticed.");
        return Row.AtMost("level-garbage", frames.BytesPerRun, "bytes", 0, $"{frames}; {awareness.Length} on watch");
    }

    private static TestWorld Open(TestWorld world)
    {
        world.LoadScene(LEVEL);
        world.Run(1);
        return world;
    }
}
