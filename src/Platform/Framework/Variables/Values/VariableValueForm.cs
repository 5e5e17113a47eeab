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

    public override JsonNode Write(VariableValue value, ContentWriter writer)
    {
        JsonObject json = writer.WriteFields(value);
        json.Insert(0, TYPE, value.GetType().Name);
        return json;
    }

    private static VariableValue Create(string name) =>
        (VariableValue)TypeDescription.Of(TypeRegistry.Resolve(name, typeof(VariableValue))).Create();
}
