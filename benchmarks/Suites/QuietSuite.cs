using System.Globalization;
using Zorvane.Tests.GameTests;

namespace Zorvane.Benchmarks;

/// <summary>A minute of every scene under content/ after it has settled, with the player standing still.</summary>
internal static class QuietSuite
{
    private const double SETTLING_SECONDS = 30;
    private const int FRAMES = 3600;

    public static IEnumerable<Row> Run()
    {
        string[] scenes;
        using (new TestWorld())
            scenes = [.. Content.Paths.Where(Content.IsScene)];

        (string Scene, double Bytes)[] measured = [.. scenes.Select(scene => (scene, Measure(scene)))];
        Assert.Contains(measured, entry => entry.Scene == LevelSuite.LEVEL);
        (string worst, double most) = measured.MaxBy(entry => entry.Bytes);
        string each = string.Join(
            ", ",
            measured.Select(entry => string.Create(CultureInfo.InvariantCulture, $"{entry.Scene} {entry.Bytes:0.#}"))
        );
        yield return Row.AtMost("quiet-frames", most, "bytes", 0, $"most in {worst}; bytes a frame: {each}");
    }

    private static double Measure(string scene)
    {
        using var services = new LocalServices();
        using var world = new TestWorld(services.Provide);
        world.LoadScene(scene);
        world.Run(SETTLING_SECONDS);
        float start = FrameClock.Time;
        Samples frames = Samples.Of(() => world.Step(), FRAMES);
        Assert.True(FrameClock.Time > start, $"The clock of {scene} stands still.");
        return frames.BytesPerRun;
    }
}
