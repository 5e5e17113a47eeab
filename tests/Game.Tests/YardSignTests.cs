/*
 * Loads yard scenes into a test world and inspects their written signs from the main camera. One
 * test projects the visible signs to screen rectangles and demands that none meet; the other
 * rebuilds the UI draw list and reads the flags of the items that belong to one text. Both let the
 * scene run for a second before they look.
 */
namespace Zorvane.Tests.GameTests;

/// <summary>What stands written over the yards' stations, as the player first sees it.</summary>
public sealed class YardSignTests : IDisposable
{
    private readonly LocalServices m_Services = new();
    private readonly TestWorld m_World;

    public YardSignTests() => m_World = new TestWorld(m_Services.Provide);

    public void Dispose()
    {
        // The world goes first, as it was built with what the services provide.
        m_World.Dispose();
        m_Services.Dispose();
    }

    [Theory]
    [InlineData("yards/behavior")]
    [InlineData("yards/character")]
    [InlineData("yards/interface")]
    [InlineData("yards/perception")]
    [InlineData("yards/services")]
    [InlineData("yards/traversal")]
    public void The_signs_in_view_at_the_start_do_not_run_into_each_other(string scene)
    {
        m_World.LoadScene(scene);
        m_World.Run(1);

        Vector2 screen = Screen.Size;
        List<(string Name, UiBounds Bounds)> signs = [];
        foreach (RichText words in Scenes.FindAll<RichText>())
        {
            // The dot product drops signs behind the camera before their bounds are taken; the "is
            // var" patterns only name values and cannot fail.
            if (
                words.IsActiveAndEnabled
                && !string.IsNullOrWhiteSpace(words.Text)
                && Canvas.Above(words.Transform) is { Mode: CanvasMode.World }
                && words.Transform.Position - Camera.Main!.Transform.Position is var away
                && Vector3.Dot(away, Camera.Main.Transform.Forward) > 0
                && TestUi.DrawnOnScreen(words.SceneObject) is var bounds
                && TestUi.Overlap(bounds, new UiBounds(Vector2.Zero, screen))
            )
                signs.Add((words.Text, bounds));
        }

        // With no signs the loop below would pass without checking anything.
        Assert.NotEmpty(signs);
        // A sign overlaps itself, so a clear one finds just its own name; if A met B, A would find
        // both.
        foreach ((string name, UiBounds bounds) in signs)
            Assert.Equal(
                [name],
                signs.Where(other => TestUi.Overlap(bounds, other.Bounds)).Select(other => other.Name)
            );
    }

    /// <summary>A sign is part of the place, and scenery in front hides it; what a character says is read whole.</summary>
    [Theory]
    [InlineData("yards/perception", "Hide here", false)]
    [InlineData("yards/perception", "@Watcher/Remark", true)]
    [InlineData("yards/perception", "@Tracker/Remark", true)]
    [InlineData("yards/behavior", "State machine", false)]
    [InlineData("yards/behavior", "@Doing", true)]
    [InlineData("yards/interface", "Scenery hides part of me", false)]
    public void Signs_stand_among_the_scenery_and_what_a_character_says_is_drawn_over_it(
        string scene,
        string label,
        bool isOverScenery
    )
    {
        m_World.LoadScene(scene);
        m_World.Run(1);
        RichText words = label.StartsWith('@')
            ? m_World.Find<RichText>(label[1..])
            : Scenes.FindAll<RichText>().First(text => text.Text == label);
        // An inactive remark has to be switched on, and given a step, before the list is rebuilt.
        words.SceneObject.SetActive(true);
        m_World.Step();

        UiDrawList drawn = new();
        drawn.Rebuild();
        UiDrawItem[] items = [.. drawn.Items.ToArray().Where(item => item.Text == words)];
        Assert.NotEmpty(items);
        Assert.All(items, item => Assert.Equal((true, isOverScenery), (item.IsInWorld, item.IsOverScenery)));
    }
}
