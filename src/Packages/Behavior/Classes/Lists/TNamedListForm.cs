using System.Text.Json.Nodes;

namespace Zorvane.Runtime.Behavior;

/// <summary>Writes a named list as an object with a key for each item. What goes over a template is appended to its items.</summary>
internal abstract class TNamedListForm<TList, TItem, TValue> : ContentForm<TList>
    where TList : TNamedList<TItem>, new()
    where TItem : PolymorphicItem
{
    public sealed override TList Read(ContentNode node, ContentReader reader) => ReadOver(new TList(), node, reader);

    public sealed override TList ReadOver(TList current, ContentNode node, ContentReader reader)
    {
        foreach (ContentNode member in node.AsMembers())
        {
            TValue value =
                reader.Read<TValue>(member)
                ?? throw member.Error($"'{member.Key}' needs a value. For no object yet, write \"$Object\".");
            current.Append(Join(member.Key, value, member.Place));
        }
        return current;
    }

    public sealed override JsonNode Write(TList value, ContentWriter writer)
    {
        JsonObject json = [];
        foreach ((string name, TValue? held) in value.List.Select(Split))
            json[name] = writer.Write(held);
        return json;
    }

    /// <param name="writtenAt">Where the item's name is written, for an item that tells of its own mistakes later.</param>
    protected abstract TItem Join(string name, TValue value, string writtenAt);

    protected abstract (string Name, TValue? Value) Split(TItem item);
}
