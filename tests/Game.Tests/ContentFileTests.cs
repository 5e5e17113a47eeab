namespace Zorvane.Tests.GameTests;

public sealed class ContentFileTests
{
    [Fact]
    public void Every_file_loads()
    {
        using TestWorld world = new();
        Assert.All(Content.Paths, Content.Check);
    }

    [Fact]
    public void Every_template_and_asset_is_the_same_after_saving_and_loading()
    {
        using TestWorld world = new();
        foreach (string path in Content.Paths.Where(path => !Content.IsScene(path)).ToList())
        {
            string saved = ContentWriter.ToJson(Content.Load<EngineObject>(path));
            world.With($"saved/{path}", saved);
            Assert.Equal(saved, ContentWriter.ToJson(Content.Load<EngineObject>($"saved/{path}")));
        }
    }
}
