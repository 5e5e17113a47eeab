/*
 * Checks that `ContentFolder` judges a path by where its links finally lead, not by how it is
 * written. The constructor lays out real files and symbolic links in a fresh temporary folder, and
 * the two theories read through them: one expects the file's bytes, the other a refusal that names
 * the target.
 */
namespace Zorvane.Tests.EngineTests;

/// <summary>A content folder beside a folder of secrets, with links from one to the other and within itself.</summary>
public sealed class ContentFolderTests : IDisposable
{
    private readonly DirectoryInfo m_Root = Directory.CreateTempSubdirectory("zorvane-links-");

    public ContentFolderTests()
    {
        string content = Folder("content");
        string outside = Folder("outside");
        File.WriteAllText(Path.Combine(content, "inside.json"), "{}");
        File.WriteAllText(Path.Combine(outside, "secret.json"), "{}");
        Folder("content/deep");
        Link("content/alias.json", "inside.json");
        Link("content/deep/alias.json", "../inside.json");
        // Leads up to the root, so a path through it may leave the content folder and come back
        // in: "above/content/inside.json" is accepted and "above/outside/secret.json" is refused.
        Link("content/above", "..");
        Link("content/escape.json", "../outside/secret.json");
        Link("content/absolute.json", Path.Combine(outside, "secret.json"));
        Link("content/linked", "../outside");
        // Leaves by way of another link, so following one link alone would not show where it ends.
        Link("content/deep/escape.json", "../above/outside/secret.json");
        // Makes the content folder itself reachable through a link. Its own files must still count
        // as inside.
        Link("through", "content");
    }

    public void Dispose() => m_Root.Delete(recursive: true);

    [Theory]
    [InlineData("content", "inside.json")]
    [InlineData("content", "alias.json")]
    [InlineData("content", "deep/alias.json")]
    [InlineData("content", "above/content/inside.json")]
    [InlineData("through", "inside.json")]
    [InlineData("through", "alias.json")]
    public void A_link_that_leads_elsewhere_in_the_content_folder_is_followed(string folder, string file)
    {
        Assert.Equal("{}"u8.ToArray(), new ContentFolder(Path.Combine(m_Root.FullName, folder)).Read(file));
    }

    [Theory]
    [InlineData("content", "escape.json")]
    [InlineData("content", "absolute.json")]
    [InlineData("content", "linked/secret.json")]
    [InlineData("content", "deep/escape.json")]
    [InlineData("content", "above/outside/secret.json")]
    [InlineData("content", "../outside/secret.json")]
    [InlineData("through", "escape.json")]
    public void A_link_that_leads_out_of_the_content_folder_is_refused(string folder, string file)
    {
        var content = new ContentFolder(Path.Combine(m_Root.FullName, folder));

        string refusal = Assert.Throws<ContentException>(() => content.Read(file)).Message;
        // The message has the path as it was asked for, then the full path it resolves to, which
        // starts with a slash.
        Assert.StartsWith($"'{file}' is not a path inside content/. It links to /", refusal);
        Assert.EndsWith("/outside/secret.json: keep what it links to inside content/.", refusal);
    }

    private string Folder(string path) => Directory.CreateDirectory(Path.Combine(m_Root.FullName, path)).FullName;

    /// <summary>
    /// The target is stored as given, and a relative one counts from the folder that holds the
    /// link, not from the root.
    /// </summary>
    private void Link(string path, string target) =>
        File.CreateSymbolicLink(Path.Combine(m_Root.FullName, path), target);
}
