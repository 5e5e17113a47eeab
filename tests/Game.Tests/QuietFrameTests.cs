using System.Globalization;

namespace Zorvane.Tests.GameTests;

/// <summary>Every scene under content/, left alone after it has settled: the player stands still and nobody touches anything.</summary>
public sealed class QuietFrameTests
{
    /// <summary>Long enough for pools to reach the size that the scene keeps, such as a trail of scents.</summary>
    private const double SETTLING_SECONDS = 30;

    private const int MEASURED_FRAMES = 1200;

    /// <summary>
    /// Bytes a frame that the behavior yard still spends on what its content makes anew: the woodcutter takes a new axe
    /// from its template each round, 816 bytes (an object, its transform and its model with their lists, which must be
    /// new objects, and the copy's own two parts of the model), and two rounds fall into the measured frames. The pool of
    /// the state of a wait for a gesture also grows there once, by 400 bytes, 46 s in, when more gestures are waited for
    /// at once. Every wait, walk, gesture, crossing of a link, state entered and sound lit again in any scene makes
    /// nothing.
    /// </summary>
    private static readonly Dictionary<string, double> s_MakingNew = new() { ["yards/behavior"] = 2 };

    [Fact]
    public void A_quiet_frame_allocates_nothing_but_what_its_content_makes_anew()
    {
        string[] scenes;
        using (new TestWorld())
            scenes = [.. Content.Paths.Where(Content.IsScene)];

        (string Scene, double Bytes)[] measured = [.. scenes.Select(scene => (scene, BytesPerQuietFrame(scene)))];

        Assert.Contains(measured, entry => entry.Scene == "title");
        string[] over =
        [
            .. measured
                .Where(entry => entry.Bytes > s_MakingNew.GetValueOrDefault(entry.Scene))
                .Select(entry =>
                    string.Create(CultureInfo.InvariantCulture, $"{entry.Scene}: {entry.Bytes:0.#} bytes a frame")
                ),
        ];
        Assert.True(over.Length == 0, string.Join('\n', over));
    }

    private static double BytesPerQuietFrame(string scene)
    {
        using var services = new LocalServices();
        using var world = new TestWorld(services.Provide);
        world.LoadScene(scene);
        world.Run(SETTLING_SECONDS);
        return (double)world.AllocatedOver(MEASURED_FRAMES) / MEASURED_FRAMES;
    }
}
