/*
 * Fills an interactive's connections by searching the scenes: each Traverse found, inactive ones
 * too, is put to the filter, and those that pass are connected. The list is not cleared first, so
 * new connections join those already there.
 */
namespace Zorvane.Runtime.Traversal;

[ContentName("AutoConnect")]
[Title("Traverse Interactive Auto-Connection")]
[Category("Traversal/Connections/Traverse Interactive Auto-Connection")]
[Description("Automatically generates a list of Connections based on the specified filter")]
[ParameterHelp("Max Distance", "The farthest that a connection can be taken from; no limit unless above 0")]
[ParameterHelp("Filter", "What a traversable, as the target, must pass to be connected")]
[Icon(typeof(IconTraverseInteractive), ThemeColor.Yellow, typeof(PlusOverlay))]
public sealed class InstructionTraversalInteractiveAutoConnection : TInstructionTraversalConnections
{
    [Authored]
    private NumberProperty m_MaxDistance = new(-1);

    [Authored]
    private InlineConditionList m_Filter = new();

    public override string Title => $"Generate connections for {m_TraverseInteractive}";

    protected override void Edit(TraverseInteractive strip, SelfTargetPair pair)
    {
        // Read once, against the caller's pair, so the same limit goes to each connection made.
        float maxDistance = m_MaxDistance.GetSingle(pair);
        // The filter sees the interactive as self and the traversable as target, not the caller's
        // own pair.
        var candidate = new SelfTargetPair(strip.SceneObject);
        foreach (Traverse traverse in Scenes.FindAll<Traverse>(includeInactive: true))
        {
            candidate.Target = traverse.SceneObject;
            if (m_Filter.Check(candidate))
                Connect(strip, traverse, maxDistance);
        }
    }
}
