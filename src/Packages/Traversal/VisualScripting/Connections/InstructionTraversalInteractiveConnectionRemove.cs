/*
 * Takes one chosen neighbour out of an interactive's connections, and does nothing if no Traverse
 * is found for it.
 */
namespace Zorvane.Runtime.Traversal;

[ContentName("RemoveConnection")]
[Title("Traverse Interactive remove Connection")]
[Category("Traversal/Connections/Traverse Interactive remove Connection")]
[Description("Removes a Traverse from a Traverse Interactive Connection list")]
[ParameterHelp("Connection", "The neighbouring traversable")]
[Icon(typeof(IconTraverseInteractive), ThemeColor.Yellow, typeof(MinusOverlay))]
public sealed class InstructionTraversalInteractiveConnectionRemove : TInstructionTraversalConnections
{
    [Authored]
    private SceneObjectProperty m_Connection = new();

    public override string Title => $"Remove {m_Connection} from {m_TraverseInteractive}";

    protected override void Edit(TraverseInteractive strip, SelfTargetPair pair)
    {
        // Removes duplicates as well. An empty entry compares as null, which never equals the
        // neighbour, so it stays.
        if (m_Connection.Get<Traverse>(pair) is { } neighbour)
            strip.Connections.RemoveAll(connection => connection?.Traverse == neighbour);
    }
}
