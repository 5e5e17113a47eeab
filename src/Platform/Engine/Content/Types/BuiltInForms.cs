/*
 * Maps each basic value type to a pair of functions, one reading it from a content node and one
 * writing it as JSON. TypeDescription asks for a form once per type, and only when the type has no
 * WrittenAs attribute. The readers accept several spellings, while the writers choose one that
 * loads back as the same value.
 */
using System.Text.Json.Nodes;

namespace Zorvane.Engine;

/// <summary>The written forms of numbers, texts, vectors, rotations and colours.</summary>
internal static class BuiltInForms
{
    /// <summary>
    /// Keyed by exact type, so a second entry for one type would throw when the class initialises.
    /// A colour is written as text only if that text parses back to an equal colour; otherwise its
    /// four components are written.
    /// </summary>
    private static readonly Dictionary<Type, IContentForm> s_Forms = new([
        Entry(node => node.AsFlag(), value => value),
        Entry(node => node.AsText(), value => value),
        Entry(node => node.AsWhole<byte>(), value => value),
        Entry(node => node.AsWhole<int>(), value => value),
        Entry(node => node.AsWhole<uint>(), value => value),
        Entry(node => node.AsWhole<long>(), value => value),
        Entry(node => node.AsNumber(), Write),
        Entry(node => node.AsDouble(), value => double.IsFinite(value) ? value : Write((float)value)),
        Entry(node => new Vector2(ReadAxes(node, 2)), value => WriteAll(value.X, value.Y)),
        Entry(node => new Vector3(ReadAxes(node, 3)), value => WriteAll(value.X, value.Y, value.Z)),
        Entry(node => new Vector4(ReadAxes(node, 4)), value => WriteAll(value.X, value.Y, value.Z, value.W)),
        Entry(ReadRotation, value => WriteAll(value.X, value.Y, value.Z, value.W)),
        Entry(
            ReadColor,
            value =>
                Color.TryParse(value.ToString(), out Color rounded) && rounded == value
                    ? value.ToString()
                    : WriteAll(value.R, value.G, value.B, value.A)
        ),
    ]);

    /// <summary>
    /// Null for a type outside the table, which is then described by its fields or items.
    /// </summary>
    public static IContentForm? For(Type type) => s_Forms.GetValueOrDefault(type);

    /// <summary>
    /// The key and the form share one T, so a form cannot be filed under another type.
    /// </summary>
    private static KeyValuePair<Type, IContentForm> Entry<T>(Func<ContentNode, T> read, Func<T, JsonNode?> write) =>
        new(typeof(T), new Form<T>(read, write));

    /// <summary>
    /// JSON has no number for infinity, so it becomes text.
    /// </summary>
    private static JsonNode Write(float value) =>
        float.IsFinite(value) ? value
        : value < 0f ? "-Infinity"
        : "Infinity";

    private static JsonNode WriteAll(params float[] values) => new JsonArray([.. values.Select(Write)]);

    /// <summary>One number stands for the same on every axis.</summary>
    private static float[] ReadAxes(ContentNode node, int count) =>
        node.Kind == NodeKind.Number ? [.. Enumerable.Repeat(node.AsNumber(), count)]
        : node.Kind == NodeKind.List && node.Items.Count == count ? [.. node.Items.Select(item => item.AsNumber())]
        : throw node.Unexpected($"a list of {count} numbers");

    /// <summary>Euler angles, a yaw alone, or the four components that saving writes so as to lose nothing.</summary>
    private static Quaternion ReadRotation(ContentNode node)
    {
        // A lone 90 is a yaw of 90; any count but four must be three, or ReadAxes throws.
        Quaternion rotation =
            node.Kind == NodeKind.Number ? Rotations.Euler(0f, node.AsNumber(), 0f)
            : node.Items.Count == 4 ? new Vector4(ReadAxes(node, 4)).AsQuaternion()
            : Rotations.Euler(new Vector3(ReadAxes(node, 3)));
        // Near-unit rotations stay exactly as written, so saving and loading does not drift; [0,
        // 0, 0, 2] has squared length 4 and becomes [0, 0, 0, 1]. All zeros have no length to
        // divide by and are kept.
        return MathF.Abs(rotation.LengthSquared() - 1f) < 1e-4f || rotation == default
            ? rotation
            : rotation.Normalized();
    }

    /// <summary>
    /// Three numbers get alpha 1. Unlike a vector, a single number is refused, as is text that does
    /// not parse.
    /// </summary>
    private static Color ReadColor(ContentNode node) =>
        node.Kind == NodeKind.Text && Color.TryParse(node.Literal, out Color color) ? color
        : node.Kind != NodeKind.List ? throw node.Unexpected("a colour such as \"#ffcc00\"")
        : Color.FromVector(
            node.Items.Count == 3 ? new Vector4(new Vector3(ReadAxes(node, 3)), 1f) : new Vector4(ReadAxes(node, 4))
        );

    /// <summary>
    /// Leaves ReadOver alone, so a loaded value replaces a template's whole.
    /// </summary>
    private sealed class Form<T>(Func<ContentNode, T> read, Func<T, JsonNode?> write) : ContentForm<T>
    {
        public override T Read(ContentNode node, ContentReader reader) => read(node);

        public override JsonNode? Write(T value, ContentWriter writer) => write(value);
    }
}
