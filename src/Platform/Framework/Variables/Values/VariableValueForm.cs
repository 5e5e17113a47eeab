using System.Reflection;
using System.Text.Json.Nodes;

namespace Zorvane.Runtime.Variables;

internal sealed class VariableValueForm : ContentForm<VariableValue>
{
    private const string TYPE = "$type";

    public override VariableValue Read(ContentNode node, ContentReader reader)
    {
        if (node.Kind == NodeKind.Object)
        {
            VariableValue spelt = Create(
                (node.Find(TYPE) ?? throw node.Error($"Say which kind of value this is, with \"{TYPE}\".")).AsText()
            );
            reader.Fill(spelt, node);
            return spelt;
        }

        if (node.Kind == NodeKind.Text && node.AsText().StartsWith('$'))
        {
            string[] parts = node.AsText()[1..].Split(':', 2);
            return parts.Length == 1 ? Create(parts[0]) : Create(parts[0]).Read(node.Argument(parts[1]), reader);
        }

        VariableValue bare = node.Kind switch
        {
            NodeKind.Flag => new ValueBool(),
            NodeKind.Number => new ValueNumber(),
            NodeKind.List => new ValueVector3(),
            _ => node.AsText().StartsWith('@') ? new ValueSceneObject() : new ValueText(),
        };
        return bare.Read(node, reader);
    }

    /// <summary>
    /// Over a value that a template or an earlier line declares, a bare value keeps its kind: one of another kind is a
    /// slip, as a word where a number was, which would read as the neutral value and change nothing. A kind spelt out
    /// with <c>$type</c> or <c>"$Kind:…"</c> may still change it.
    /// </summary>
    public override VariableValue ReadOver(VariableValue current, ContentNode node, ContentReader reader)
    {
        VariableValue read = Read(node, reader);
        bool isSpelt = node.Kind == NodeKind.Object || (node.Kind == NodeKind.Text && node.AsText().StartsWith('$'));
        if (isSpelt || read.GetType() == current.GetType())
            return read;
        throw node.Error(
            $"'{node.Key}' is declared as a {current.TypeId.Text}, so write a {current.TypeId.Text} here, or spell out its new kind, as in \"${read.GetType().GetCustomAttribute<ContentNameAttribute>()?.Name}:…\"."
        );
    }

    public override JsonNode Write(VariableValue value, ContentWriter writer)
    {
        JsonObject json = writer.WriteFields(value);
        json.Insert(0, TYPE, value.GetType().Name);
        return json;
    }

    private static VariableValue Create(string name) =>
        (VariableValue)TypeDescription.Of(TypeRegistry.Resolve(name, typeof(VariableValue))).Create();
}
