/*
 * Turns live values into JSON by walking the authored fields that TypeDescription lists for them.
 * The static entry points each make a writer whose roots bound which scene objects a reference can
 * name by path; Write then picks a form for each value and calls itself for items and fields. An
 * engine object met on the way becomes a reference, unless it is an asset without a path, so
 * ToJson and WriteHierarchy hand assets and components straight to WriteObject to get their
 * contents.
 */
using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvane.Engine;

/// <summary>Writes authored values back in the content form, with every field spelt out.</summary>
public sealed class ContentWriter
{
    private static readonly JsonSerializerOptions s_Indented = new() { WriteIndented = true };

    /// <summary>
    /// Searched for the root above a referred object. With an empty list, as for an asset, a scene
    /// object can be named only by its template path.
    /// </summary>
    private readonly IReadOnlyList<SceneObject> m_Roots;

    private ContentWriter(IReadOnlyList<SceneObject> roots) => m_Roots = roots;

    /// <summary>An asset or a template as a file's text, or any other authored value.</summary>
    public static string ToJson<T>(T value) =>
        Format(
            value switch
            {
                SceneObject root => new ContentWriter([root]).WriteHierarchy(root),
                DataAsset asset => new ContentWriter([]).WriteObject(asset, typeof(DataAsset)),
                _ => new ContentWriter(Scenes.Roots).Write(value),
            }
        );

    /// <summary>Any authored value as JSON; assets and objects become references.</summary>
    public static JsonNode? ToNode(object? value, Type expected) =>
        new ContentWriter(Scenes.Roots).Write(value, expected);

    /// <summary>The loaded scene, without the objects that are hidden or kept across loads.</summary>
    public static string SceneToJson()
    {
        // The filter limits references too: one to an object under a root left out here becomes
        // its template path, or throws if it has none.
        ContentWriter writer = new([.. Scenes.Roots.Where(root => !root.IsHidden && !root.IsKeptAcrossScenes)]);
        return Format(
            new JsonObject
            {
                [HierarchyBuilder.OBJECTS] = new JsonArray([.. writer.m_Roots.Select(writer.WriteHierarchy)]),
            }
        );
    }

    public JsonNode? Write<T>(T value) => Write(value, typeof(T));

    /// <summary>The authored fields of a value, for a form that adds keys of its own.</summary>
    public JsonObject WriteFields(object value) => WriteObject(value, value.GetType());

    private static string Format(JsonNode? node) => node?.ToJsonString(s_Indented) ?? "null";

    private JsonNode? Write(object? value, Type expected)
    {
        if (value == null)
            return null;
        // An asset without a path has nothing to be named by, so it falls through and is written
        // in place.
        if (value is EngineObject referred and not DataAsset { AssetPath: null })
            return referred.IsDestroyed ? null : ReferenceTo(referred);

        // A boxed nullable has the run-time type of its value, so without this WriteObject would
        // see two different types and add a type name.
        expected = Nullable.GetUnderlyingType(expected) ?? expected;
        TypeDescription description = TypeDescription.Of(expected);
        // Both of these forms return before WriteObject, which calls the hook for other objects,
        // so it has to run here.
        if (description.Unwrapped != null || description.Form != null)
            (value as IBeforeSave)?.OnBeforeSave();
        if (description.Unwrapped is { } inner)
            return Write(inner.Get(value), inner.Type);
        if (description.Form is { } form)
            return form.Write(value, this);
        // A value without a name prints as digits and is written as a number: (SlotRole)9 gives 9,
        // while SlotRole.Idle gives "Idle".
        if (value is Enum)
            return long.TryParse(value.ToString(), out long unnamed) ? unnamed : value.ToString();
        if (description.ItemType is not { } itemType)
            return WriteObject(value, expected);
        if (value is not IDictionary map)
            return new JsonArray([.. ((IEnumerable)value).Cast<object?>().Select(item => Write(item, itemType))]);
        // Keys pass through Write to take their content form, and then become text because JSON
        // allows only strings as keys.
        return new JsonObject(
            map.Keys.Cast<object>()
                .Select(key => KeyValuePair.Create($"{Write(key, description.KeyType!)}", Write(map[key], itemType)))
        );
    }

    private JsonObject WriteObject(object value, Type expected)
    {
        (value as IBeforeSave)?.OnBeforeSave();
        JsonObject json = [];
        // Components and top-level assets are compared with their base class and so carry a type
        // name; WriteFields passes the value's own type and gets none.
        if (value.GetType() != expected)
            json[ContentReader.TYPE] = TypeRegistry.UniqueNameOf(value.GetType(), expected);
        foreach (AuthoredField field in TypeDescription.Of(value.GetType()).Fields)
            json[field.Key] = Write(field.Get(value), field.Type);
        return json;
    }

    private JsonObject WriteHierarchy(SceneObject top) =>
        new()
        {
            ["name"] = top.Name,
            ["active"] = top.IsActiveSelf,
            ["tag"] = top.Tag,
            ["layer"] = top.Layer,
            ["position"] = Write(top.Transform.LocalPosition),
            ["rotation"] = Write(top.Transform.LocalRotation),
            ["scale"] = Write(top.Transform.LocalScale),
            ["components"] = new JsonArray([
                .. top.Components.Select(component => WriteObject(component, typeof(Component))),
            ]),
            ["children"] = new JsonArray([
                .. top
                    .Transform.Children.Select(child => child.SceneObject)
                    .Where(child => !child.IsHidden)
                    .Select(WriteHierarchy),
            ]),
        };

    private string ReferenceTo(EngineObject referred)
    {
        if (referred is DataAsset asset)
            return asset.AssetPath!;

        SceneObject target =
            referred as SceneObject ?? (referred as Component)?.SceneObject ?? ((Transform)referred).SceneObject;
        // Only the part of the path below this root is kept: under a root "Guard", a target whose
        // path goes on with "/Hand" becomes "@/Guard/Hand".
        SceneObject? root = m_Roots.FirstOrDefault(root => target.Transform.IsAtOrBelow(root.Transform));
        if (root == null)
            return target.TemplatePath
                ?? throw new ContentException(
                    $"'{target.Path}' is referred to, but is not among the objects being written."
                );

        // A path that is ambiguous fails here rather than at the next load.
        string path = $"/{root.Name}{target.Path[root.Path.Length..]}";
        new ObjectScope(m_Roots, null).Resolve(path);
        return $"@{path}";
    }
}
