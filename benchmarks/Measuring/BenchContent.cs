namespace Zorvane.Benchmarks;

/// <summary>The files in benchmarks/content, which lie over the game's own.</summary>
internal static class BenchContent
{
    public static string Folder => Path.Combine(Repository.Root, "benchmarks", "content");

    /// <summary>Pass it to a new <see cref="TestWorld"/>.</summary>
    public static void Provide(TestWorld world)
    {
        var content = new ContentFolder(Folder);
        foreach (string file in content.Files)
            world.Files.Add(Path.ChangeExtension(file, null), content.Read(file)!);
    }
}
