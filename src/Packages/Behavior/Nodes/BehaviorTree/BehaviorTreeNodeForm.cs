/*
 * Reads one content object into two: the composite or decorator that its type names, and the node
 * that holds it. Read starts from a new task and ReadOver from an existing node; both create the
 * named kind if there is one, wrap it if needed and fill both objects from the same fields.
 */
using System.Text.Json.Nodes;

namespace Zorvane.Runtime.Behavior;

/// <summary>
/// Lets content write a composite or a decorator together with the node that holds it, as in
/// <c>{ "$type": "Repeat", "times": 3, "child": … }</c>. A node without a type is a task.
/// </summary>
internal sealed class BehaviorTreeNodeForm : ContentForm<TNodeBehaviorTree>
{
    private const string TYPE = "$type";

    /// <summary>
    /// Composites and decorators are no nodes themselves, so their kinds have to be looked up
    /// beside those of the nodes.
    /// </summary>
    private static readonly Type[] BASES = [typeof(TNodeBehaviorTree), typeof(TComposite), typeof(TDecorator)];

    public override TNodeBehaviorTree Read(ContentNode node, ContentReader reader) =>
        ReadOver(new NodeBehaviorTreeTask(), node, reader);

    public override TNodeBehaviorTree ReadOver(TNodeBehaviorTree current, ContentNode node, ContentReader reader)
    {
        object named = node.Find(TYPE) is { } name ? Create(name) : current;
        // A kind that is a node already is its own holder, so named and holder are then the same
        // object.
        TNodeBehaviorTree holder = named switch
        {
            TComposite composite => new NodeBehaviorTreeComposite(composite),
            TDecorator decorator => new NodeBehaviorTreeDecorator(decorator),
            _ => (TNodeBehaviorTree)named,
        };

        // Both objects draw on the same content, so each fill is told which keys belong to the
        // other.
        if (named != holder)
            reader.Fill(named, node, KeysOf(holder));
        reader.Fill(holder, node, named == holder ? [] : KeysOf(named));
        return holder;
    }

    public override JsonNode Write(TNodeBehaviorTree value, ContentWriter writer)
    {
        JsonObject json = writer.WriteFields(value);
        json.Insert(0, TYPE, value.GetType().Name);
        return json;
    }

    /// <summary>
    /// Looks for the first kind that goes by the name, as a kind can have several. An unknown name
    /// throws an error placed at the name, with a suggestion drawn from all known names.
    /// </summary>
    private static object Create(ContentNode name)
    {
        Type[] kinds = [.. BASES.SelectMany(TypeRegistry.KindsOf)];
        Type kind =
            Array.Find(kinds, kind => TypeRegistry.NamesOf(kind).Contains(name.AsText()))
            ?? throw name.Error(
                $"A behavior tree has no node of the kind '{name.AsText()}'.{Suggestion.For(name.AsText(), kinds.SelectMany(TypeRegistry.NamesOf))}"
            );
        return TypeDescription.Of(kind).Create();
    }

    private static string[] KeysOf(object value) =>
        [.. TypeDescription.Of(value.GetType()).Fields.Select(field => field.Key)];
}
