/*
 * Reads a wire either as a node's short name, which GraphWiring.Finish looks up later, or as a
 * node written in place.
 */
using System.Text.Json.Nodes;

namespace Zorvane.Runtime.Behavior;

internal sealed class WireForm<TKind> : ContentForm<Wire<TKind>>
    where TKind : TNode
{
    /// <summary>
    /// The text "patrol" is kept as a name, while "$Patrol" goes to the reader as a node.
    /// </summary>
    public override Wire<TKind> Read(ContentNode node, ContentReader reader) =>
        node.Kind == NodeKind.Text && !node.AsText().StartsWith('$')
            ? new Wire<TKind> { Name = node.AsText(), Place = node.Place }
            : new Wire<TKind> { Node = reader.Read<TKind>(node), Place = node.Place };

    public override JsonNode? Write(Wire<TKind> value, ContentWriter writer) =>
        value.Node is null ? value.Name : writer.Write(value.Node);
}
