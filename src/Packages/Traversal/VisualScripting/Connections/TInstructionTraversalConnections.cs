/*
 * Gives instructions that change a strip's connections one shared path: Apply resolves the
 * authored object to a TraverseInteractive and hands it to Edit, where a subclass makes the
 * change, with Connect at hand to append an entry. When no strip is found, Edit is not called.
 */
namespace Zorvane.Runtime.Traversal;

/// <summary>Edits the connections of a strip.</summary>
[Version(0, 1, 1)]
[Keywords("Connect")]
[ParameterHelp("Traverse Interactive", "The interactive whose connections change")]
public abstract class TInstructionTraversalConnections : ImmediateInstruction
{
    [Authored, ShortForm]
    protected SceneObjectProperty m_TraverseInteractive = new();

    /// <param name="maxDistance">Metres; no limit unless it is above 0.</param>
    protected static void Connect(TraverseInteractive strip, Traverse neighbour, float maxDistance) =>
        strip.Connections.Add(new Connection(maxDistance > 0f, maxDistance, neighbour));

    protected abstract void Edit(TraverseInteractive strip, SelfTargetPair pair);

    protected sealed override void Apply(SelfTargetPair pair)
    {
        if (m_TraverseInteractive.Get<TraverseInteractive>(pair) is { } strip)
            Edit(strip, pair);
    }
}
