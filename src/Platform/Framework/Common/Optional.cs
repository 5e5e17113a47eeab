namespace Zorvane.Runtime.Common;

/// <summary>A value with an on/off flag. Content writes the value, which switches it on, or just the flag.</summary>
public record struct Optional<T>([field: Authored] bool IsOn, [field: Authored] T Value) : IReadsShortForm
{
    /// <summary>The value while this is on, else the fallback.</summary>
    public readonly T Or(T fallback) => IsOn ? Value : fallback;

    public override readonly string ToString() => IsOn ? EditorTexts.Of(Value) : EditorTexts.NONE;

    void IReadsShortForm.ReadShortForm(ContentNode node, ContentReader reader) =>
        (IsOn, Value) = node.Kind == NodeKind.Flag ? (node.AsFlag(), Value) : (true, reader.Read<T>(node));
}
