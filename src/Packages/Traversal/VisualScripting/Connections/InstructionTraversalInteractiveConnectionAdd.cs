/*
 * Connects an interactive to one chosen neighbour, through the same Connect call that the
 * automatic version uses. The distance limit starts at -1, which sets no limit.
 */
namespace Zorvane.Runtime.Traversal;

[ContentName("AddConnection")]
[Title("Traverse Interactive add Connection")]
[Category("Traversal/Connections/Traverse Interactive add Connection")]
[Description("Adds a Traverse to a Traverse Interactive Connection list")]
[ParameterHelp("Connection", "The neighbouring traversable")]
[ParameterHelp("Max Distance", "The farthest that a connection can be taken from; no limit unless above 0")]
[Icon(typeof(IconTraverseInteractive), ThemeColor.Yellow, typeof(PlusOverlay))]
public sealed class InstructionTraversalInteractiveConnectionAdd : TInstructionTraversalConnections
{
    [Authored]
    private SceneObjectProperty m_Connection = new();

    [Authored]
    private NumberProperty m_MaxDistance = new(-1);

    public override string Title => $"Connect {m_TraverseInteractive} to {m_Connection}";

    protected override void Edit(TraverseInteractive strip, SelfTargetPair pair)
    {
        // If the chosen object is missing or yields no Traverse, the list stays as it is and the
        // distance is not read.
        if (m_Connection.Get<Traverse>(pair) is { } neighbour)
            Connect(strip, neighbour, m_MaxDistance.GetSingle(pair));
    }
}
