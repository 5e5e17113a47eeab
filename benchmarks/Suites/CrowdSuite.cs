/*
 * Steps a crowd of each size for 600 frames, and reports the larger one's mean frame and its ratio
 * to the smaller one's. Measure warms the world up first, and only then starts the watch and the
 * samples.
 */
namespace Zorvane.Benchmarks;

/// <summary>Whole frames of a crowd of 1,000, and of one of 100.</summary>
internal static class CrowdSuite
{
    private const int FRAMES = 600;

    public static IEnumerable<Row> Run()
    {
        (Samples large, string proof) = Measure(1000);
        (Samples small, _) = Measure(100);
        yield return Row.AtMost("crowd-frame", large.Mean, "ms", 16.7, $"{large}; {proof}");
        yield return Row.AtMost("crowd-growth", large.Mean / small.Mean, "times", 12, $"with 100: {small}");
    }

    private static (Samples Frames, string Proof) Measure(int size)
    {
        using var world = new TestWorld(BenchContent.Provide);
        var crowd = new Crowd(world, size);
        Samples.WarmUp(() => world.Step());
        crowd.BeginWatch();
        var frames = new Samples();
        for (int frame = 0; frame < FRAMES; frame++)
        {
            frames.Take(() => world.Step());
            // Thirty looks in 600 frames, each outside the timed step.
            if (frame % 20 == 0)
                crowd.Watch();
        }
        return (frames, crowd.AssertBusy());
    }
}
