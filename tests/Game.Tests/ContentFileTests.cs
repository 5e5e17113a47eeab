/*
 * Loads the game's content files and checks that they are free of mistakes and that templates and
 * assets survive being written and read again. WholeFiles picks the files that can stand alone: it
 * follows template names from the scenes and leaves out those that LooksOutside finds to depend on
 * objects of their scene.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Zorvane.Tests.GameTests;

public sealed class ContentFileTests
{
    [Fact]
    public void Every_file_loads()
    {
        using TestWorld world = new();
        Assert.All(WholeFiles(), Content.Check);
    }

    [Fact]
    public void Every_template_and_asset_is_the_same_after_saving_and_loading()
    {
        using TestWorld world = new();
        foreach (string path in WholeFiles().Where(path => !Content.IsScene(path)))
        {
            string saved = ContentWriter.ToJson(Content.Load<EngineObject>(path));
            world.With($"saved/{path}", saved);
            // Two written texts are compared, the first from the file and the second from its
            // saved copy, so the file's own layout does not matter.
            Assert.Equal(saved, ContentWriter.ToJson(Content.Load<EngineObject>($"saved/{path}")));
        }
    }

    /// <summary>Every file but the parts of a scene that name its other objects. Those load, and are checked, with their scene.</summary>
    private static List<string> WholeFiles()
    {
        HashSet<string> all = [.. Content.Paths];
        List<string> used = [.. all.Where(Content.IsScene)];
        // The list grows while it is walked, so the index reaches templates named by other
        // templates too.
        for (int i = 0; i < used.Count; i++)
        {
            string text = Encoding.UTF8.GetString(Content.ReadBytes($"{used[i]}.json"));
            // Takes a single name or the names in a list: "template": ["a/b", "c"] gives a/b and
            // c.
            IEnumerable<string> templates = Regex
                .Matches(text, """(?<="template": (\[[^\]]*)?")[\w/-]+(?=")""")
                .Select(match => match.Value);
            // Except keeps out names already listed, which also ends circles of templates. The
            // inner list is finished before AddRange changes the one it reads from.
            used.AddRange([.. templates.Where(all.Contains).Except(used)]);
        }
        return [.. Content.Paths.Except(used.Where(path => !Content.IsScene(path) && LooksOutside(path)))];
    }

    /// <summary>
    /// A file with some other mistake gives false here, so it stays in the list and its fault is
    /// reported by the tests.
    /// </summary>
    private static bool LooksOutside(string template) =>
        Record.Exception(() => Content.Check(template)) is ContentException mistake
        && mistake.Message.Contains("There is no object");
}
