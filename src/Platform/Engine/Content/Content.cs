namespace Zorvane.Engine;

/// <summary>Loads assets and templates by their path under <c>content/</c>, each once per boot.</summary>
public static class Content
{
    private static readonly Dictionary<string, ContentNode> s_Documents = [];

    internal static Dictionary<string, EngineObject> Loaded { get; } = [];

    /// <summary>The path of every JSON file, in ordinal order.</summary>
    public static IEnumerable<string> Paths =>
        Host
            .Current.Content.Files.Where(file => file.EndsWith(ContentPath.EXTENSION, StringComparison.Ordinal))
            .Select(ContentPath.Normalize);

    public static bool Exists(string path) =>
        Host.Current.Content.Read(ContentPath.Normalize(path) + ContentPath.EXTENSION) != null;

    /// <summary>A data asset, or a template as a <see cref="SceneObject"/> to copy.</summary>
    /// <exception cref="ContentException">The file, or one that it names, is missing or broken.</exception>
    public static T Load<T>(string path)
        where T : EngineObject =>
        Loaded.GetValueOrDefault(path) as T ?? ContentReader.Run(reader => (T)reader.Load(path, typeof(T)));

    /// <summary>The assets of a kind that have been loaded since the boot, in the order of their paths.</summary>
    public static T[] LoadedAssets<T>()
        where T : DataAsset => [.. Loaded.Values.OfType<T>().OrderBy(asset => asset.AssetPath, StringComparer.Ordinal)];

    /// <summary>Any authored value from a text in the content form. Its references can name objects of the loaded scene.</summary>
    public static T Parse<T>(string json) =>
        ContentReader.Run(reader =>
            reader.Within(new ObjectScope(Scenes.Roots, null), () => reader.Read<T>(ContentParser.Parse(json)))
        );

    /// <summary>A file that is not JSON, such as a font; the path includes the extension.</summary>
    public static byte[] ReadBytes(string file) =>
        Host.Current.Content.Read(ContentPath.Checked(file))
        ?? throw new ContentException($"There is no file '{file}' in content/.{Suggestion.For(file, FilesLike(file))}");

    public static bool IsScene(string path) =>
        Document(path).Find(HierarchyBuilder.OBJECTS) != null && Document(path).Find(ContentReader.TYPE) == null;

    /// <summary>The paths that open as a scene, in ordinal order; a file that cannot be read is none of them.</summary>
    public static IEnumerable<string> ScenePaths => Paths.Where(OpensAsScene);

    /// <summary>Reads a scene, a template or an asset only to find its mistakes.</summary>
    public static void Check(string path)
    {
        if (IsScene(path))
            BuildScene(path);
        else
            Load<EngineObject>(path);
    }

    private static bool OpensAsScene(string path)
    {
        try
        {
            return IsScene(path);
        }
        catch (ContentException)
        {
            return false;
        }
    }

    /// <summary>Only a file of the same kind is worth suggesting: a font cannot stand in for a template.</summary>
    private static IEnumerable<string> FilesLike(string file) =>
        Host.Current.Content.Files.Where(other => Path.GetExtension(other) == Path.GetExtension(file));

    internal static void Reset()
    {
        s_Documents.Clear();
        Loaded.Clear();
    }

    internal static ContentNode Document(string path)
    {
        string file = ContentPath.Normalize(path) + ContentPath.EXTENSION;
        if (!s_Documents.TryGetValue(file, out ContentNode? document))
            s_Documents[file] = document = ContentParser.Parse(ReadBytes(file), $"content/{file}");
        return document;
    }

    /// <exception cref="ContentException">There is no such file, and the message likens it only to scenes.</exception>
    public static void RequireScene(string path)
    {
        if (!Exists(path))
        {
            string scene = ContentPath.Normalize(path);
            throw new ContentException($"There is no scene '{scene}' in content/.{Suggestion.For(scene, ScenePaths)}");
        }
    }

    /// <exception cref="ContentException">There is no such file, and the message likens it only to scenes.</exception>
    internal static IReadOnlyList<SceneObject> BuildScene(string path)
    {
        RequireScene(path);
        return ContentReader.Run(reader => new HierarchyBuilder(reader).BuildScene(Document(path)));
    }

    internal static IReadOnlyList<SceneObject> BuildObjects(string json)
    {
        ContentNode node = ContentParser.Parse(json);
        return ContentReader.Run(reader =>
            new HierarchyBuilder(reader).Build(node.Kind == NodeKind.List ? node.AsList() : [node], Scenes.Roots)
        );
    }
}
