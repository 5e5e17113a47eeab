using System.Text.Json.Nodes;

namespace Zorvane.Engine;

/// <summary>A written form of its own for <typeparamref name="T"/>; see <see cref="WrittenAsAttribute"/>.</summary>
/// <remarks>A deep copy still goes by the type's authored fields; a type that has none is taken to be immutable, and shared.</remarks>
public abstract class ContentForm<T> : IContentForm
{
    public abstract T Read(ContentNode node, ContentReader reader);

    /// <summary>Reads into a field that already holds a value, such as a template's. Unless overridden, replaces it.</summary>
    public virtual T ReadOver(T current, ContentNode node, ContentReader reader) => Read(node, reader);

    public abstract JsonNode? Write(T value, ContentWriter writer);

    object? IContentForm.Read(ContentNode node, ContentReader reader, object? current) =>
        current is T held ? ReadOver(held, node, reader) : Read(node, reader);

    JsonNode? IContentForm.Write(object value, ContentWriter writer) => Write((T)value, writer);
}

internal interface IContentForm
{
    object? Read(ContentNode node, ContentReader reader, object? current);

    JsonNode? Write(object value, ContentWriter writer);
}
