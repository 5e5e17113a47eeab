using System.Globalization;
using Zorvane.Tests.GameTests;

namespace Zorvane.Benchmarks;

/// <summary>
/// A minute of every scene under content/ after it has settled, with the player standing still. The frames in which
/// content makes new objects, such as the woodcutter's axe, are not quiet ones: they are counted apart.
/// </summary>
internal static class QuietSuite
{
    /// <summary>As long as the test's: pools reach the size that each scene keeps.</summary>
    private const double SETTLING_SECONDS = 50;
    private const int FRAMES = 3600;

    public static IEnumerable<Row> Run()
    {
        string[] scenes;
        using (new TestWorld())
            scenes = [.. Content.Paths.Where(Content.IsScene)];

        (string Scene, QuietFrames Frames)[] measured = [.. scenes.Select(scene => (scene, Measure(scene)))];
        Assert.Contains(measured, entry => entry.Scene == LevelSuite.LEVEL);
        (string worst, QuietFrames most) = measured.MaxBy(entry => entry.Frames.BytesPerFrame);
        string each = string.Join(
            ", ",
            measured.Select(entry =>
                string.Create(CultureInfo.InvariantCulture, $"{entry.Scene} {entry.Frames.BytesPerFrame:0.#}")
            )
        );
        string making = string.Join(
            ", ",
            measured
                .Where(entry => entry.Frames.MakingFrames.Count > 0)
                .Select(entry =>
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"{entry.Scene} {entry.Frames.MakingFrames.Count} frames, {entry.Frames.MakingFrames.Sum(frame => frame.Bytes) / entry.Frames.MakingFrames.Sum(frame => frame.Objects)} bytes a new object"
                    )
                )
        );
        yield return Row.AtMost(
            "quiet-frames",
            most.BytesPerFrame,
            "bytes",
            0,
            $"most in {worst}; bytes a frame: {each}; frames that made objects, apart: {(making.Length > 0 ? making : "none")}"
        );
    }

    private static QuietFrames Measure(string scene)
    {
        using var services = new LocalServices();
        using var world = new TestWorld(services.Provide);
        world.LoadScene(scene);
        world.Run(SETTLING_SECONDS);
        float start = FrameClock.Time;
        QuietFrames frames = QuietFrames.Measure(world, FRAMES);
        Assert.True(FrameClock.Time > start, $"The clock of {scene} stands still.");
        return frames;
    }
}
