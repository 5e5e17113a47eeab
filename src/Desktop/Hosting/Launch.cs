namespace Zorvane.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="Scene">A path under the content folder; none for the game's first scene.</param>
internal sealed record Launch(string ContentFolder, string? Scene)
{
    private const string CONTENT = "content";

    /// <summary>The one argument is a scene's file, which brings its own content folder, or its path within the game's.</summary>
    public static Launch From(string[] arguments)
    {
        if (arguments.Length > 1 || arguments is [['-', ..] or ""])
            throw new DesktopException(
                "The one optional argument is the scene to open, as in content/yards/engine.json."
            );
        if (arguments is not [string scene])
            return new Launch(FindGameContent(), null);
        if (!File.Exists(scene))
            return new Launch(
                FindGameContent(),
                scene.StartsWith($"{CONTENT}/") ? scene[(CONTENT.Length + 1)..] : scene
            );

        string folder =
            FoldersAbove(scene).FirstOrDefault(above => Path.GetFileName(above) == CONTENT)
            ?? throw new DesktopException($"'{scene}' does not lie in a folder named {CONTENT}.");
        return new Launch(folder, Path.GetRelativePath(folder, scene).Replace('\\', '/'));
    }

    private static string FindGameContent() =>
        FoldersAbove(AppContext.BaseDirectory)
            .Select(above => Path.Combine(above, CONTENT))
            .FirstOrDefault(Directory.Exists)
        ?? throw new DesktopException($"There is no folder named {CONTENT} beside the program or above it.");

    private static IEnumerable<string> FoldersAbove(string path)
    {
        for (string? folder = Path.GetFullPath(path); (folder = Path.GetDirectoryName(folder)) != null; )
            yield return folder;
    }
}
