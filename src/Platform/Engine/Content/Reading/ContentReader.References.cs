/*
 * Turns paths and '@' references in content into engine objects. ReadReference sends a path to
 * Load and an '@' name to the current scope. Load answers from the shared cache or builds an asset
 * or a template, and Remember notes each new entry so that a failed load can take it out again.
 * Both routes end in Select, which fits the object found to the type that is wanted.
 */
namespace Zorvane.Engine;

public sealed partial class ContentReader
{
    /// <summary>An object goes into the cache before its fields are read, so files may refer to one another in a ring.</summary>
    internal EngineObject Load(string path, Type expected)
    {
        path = ContentPath.Normalize(path);
        if (!Content.Loaded.TryGetValue(path, out EngineObject? loaded))
        {
            ContentNode document = Content.Document(path);
            if (Content.IsScene(path))
                throw new ContentException($"'{path}' is a scene, but a {expected.Name} is needed here.");
            // An asset is known by the wanted type or by a type or base key in the file; anything
            // else is built as a template.
            bool isAsset =
                typeof(DataAsset).IsAssignableFrom(expected) || (document.Find(TYPE) ?? document.Find(BASE)) != null;
            loaded = isAsset
                ? LoadAsset(path, document, expected)
                : new HierarchyBuilder(this).BuildTemplate(path, document);
        }
        return Select(loaded, expected, path);
    }

    internal void Remember(string path, EngineObject loaded)
    {
        Content.Loaded[path] = loaded;
        m_LoadedPaths.Add(path);
    }

    private EngineObject ReadReference(ContentNode node, Type expected)
    {
        string reference = node.AsText();
        if (!reference.StartsWith('@'))
            return Load(reference, expected);
        ObjectScope scope =
            m_Scope
            ?? throw new ContentException($"An asset is shared by all scenes, so it cannot refer to '{reference}'.");
        return Select(scope.Resolve(reference[1..], node), expected, reference);
    }

    private static EngineObject Select(EngineObject found, Type expected, string reference)
    {
        if (expected.IsInstanceOfType(found))
            return found;
        // A scene object may stand for its transform or one of its components, but never for an
        // asset.
        if (found is not SceneObject sceneObject || typeof(DataAsset).IsAssignableFrom(expected))
            throw new ContentException(
                $"'{reference}' is a {found.GetType().Name}, but a {expected.Name} is needed here."
            );
        return expected == typeof(Transform)
            ? sceneObject.Transform
            : sceneObject.Get(expected) ?? throw new ContentException($"'{reference}' has no {expected.Name}.");
    }

    private DataAsset LoadAsset(string path, ContentNode document, Type expected)
    {
        List<ContentNode> layers = [document];
        // Each base goes in front, so a file based on B, itself based on C, gives the order C, B,
        // file, and later layers overwrite earlier ones.
        while (layers[0].Find(BASE) is { } basePath)
        {
            ContentNode layer = basePath.Blame(() => Content.Document(basePath.AsText()));
            if (layers.Exists(known => known.File == layer.File))
                throw basePath.Error($"'{basePath.AsText()}' is based on itself.");
            layers.Insert(0, layer);
        }

        // The last layer that names a type wins, so a file may leave the type to its base.
        ContentNode typeName =
            layers.Select(layer => layer.Find(TYPE)).LastOrDefault(name => name != null)
            ?? throw document.Error($"An asset file says what it is, as in \"$type\": \"{expected.Name}\".");
        DataAsset asset = (DataAsset)Create(typeName, typeName.AsText(), typeof(DataAsset));
        asset.AssetPath = path;
        // Set before the layers are filled, so they can replace it. Without a slash the search
        // gives -1 and the whole path is kept.
        asset.Name = path[(path.LastIndexOf('/') + 1)..];
        Remember(path, asset);
        // The null scope is what makes an '@' reference inside an asset fail, even when a scene's
        // field started the load.
        return Within(
            null,
            () =>
            {
                foreach (ContentNode layer in layers)
                    Fill(asset, layer, BASE);
                return asset;
            }
        );
    }
}
