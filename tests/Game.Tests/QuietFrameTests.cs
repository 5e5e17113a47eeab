using System.Globalization;

namespace Zorvane.Tests.GameTests;

/// <summary>Every scene under content/, left alone after it has settled: the player stands still and nobody touches anything.</summary>
public sealed class QuietFrameTests
{
    /// <summary>
    /// Long enough for pools to reach the size that the scene keeps, such as a trail of scents, or the waits for gestures
    /// in the behavior yard, whose pool grows once, 46 s in, when more of them are waited for at once than before.
    /// </summary>
    public const double SETTLING_SECONDS = 50;

    private const int MEASURED_FRAMES = 1200;

    /// <summary>
    /// What a frame in which content makes new objects may spend on each: the object, its transform and its components
    /// with their lists, and its model's parts. The woodcutter's axe is 816 bytes; a copy that went through boxes and
    /// tables again, as it once did, would be some 2,800.
    /// </summary>
    private const long MOST_BYTES_A_NEW_OBJECT = 1024;

    [Fact]
    public void A_quiet_frame_allocates_nothing_and_one_that_makes_objects_only_what_they_are_made_of()
    {
        string[] scenes;
        using (new TestWorld())
            scenes = [.. Content.Paths.Where(Content.IsScene)];

        (string Scene, QuietFrames Frames)[] measured = [.. scenes.Select(scene => (scene, Measure(scene)))];

        Assert.Contains(measured, entry => entry.Scene == "title");
        string[] over =
        [
            .. measured
                .Where(entry => entry.Frames.Bytes > 0)
                .Select(entry =>
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"{entry.Scene}: {entry.Frames.Bytes} bytes over {entry.Frames.Frames} quiet frames"
                    )
                ),
            .. measured.SelectMany(entry =>
                entry
                    .Frames.MakingFrames.Where(making =>
                        !making.WasCollected && making.Bytes > making.Objects * MOST_BYTES_A_NEW_OBJECT
                    )
                    .Select(making =>
                        $"{entry.Scene}: frame {making.Frame} made {making.Objects} new objects and allocated {making.Bytes} bytes"
                    )
            ),
        ];
        Assert.True(over.Length == 0, string.Join('\n', over));

        // The woodcutter takes a new axe every round, so the yard's making frames are measured too.
        Assert.NotEmpty(measured.Single(entry => entry.Scene == "yards/behavior").Frames.MakingFrames);
    }

    private static QuietFrames Measure(string scene)
    {
        using var services = new LocalServices();
        using var world = new TestWorld(services.Provide);
        world.LoadScene(scene);
        world.Run(SETTLING_SECONDS);
        return QuietFrames.Measure(world, MEASURED_FRAMES);
    }
}
