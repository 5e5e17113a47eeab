namespace Zorvane.Tests.Faults;

/// <summary>What content/ holds, so that whatever is added there is tried too.</summary>
public static class GameContent
{
    static GameContent()
    {
        using TestWorld world = new();
        Paths = [.. Content.Paths];
        Scenes = [.. Paths.Where(Content.IsScene)];
    }

    public static string[] Paths { get; }

    public static string[] Scenes { get; }

    public static byte[] BytesOf(string path) =>
        File.ReadAllBytes(Path.Combine(Repository.ContentFolder, $"{path}.json"));
}
