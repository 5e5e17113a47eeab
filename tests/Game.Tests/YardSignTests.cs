namespace Zorvane.Tests.GameTests;

/// <summary>What stands written over the yards' stations, as the player first sees it.</summary>
public sealed class YardSignTests : IDisposable
{
    private readonly LocalServices m_Services = new();
    private readonly TestWorld m_World;

    public YardSignTests() => m_World = new TestWorld(m_Services.Provide);

    public void Dispose()
    {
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

        Assert.NotEmpty(signs);
        foreach ((string name, UiBounds bounds) in signs)
            Assert.Equal(
                [name],
                signs.Where(other => TestUi.Overlap(bounds, other.Bounds)).Select(other => other.Name)
            );
    }
}
