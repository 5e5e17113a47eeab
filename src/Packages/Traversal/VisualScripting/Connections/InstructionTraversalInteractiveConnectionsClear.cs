/*
 * Empties an interactive's connection list in place. Run it before the automatic connection to
 * rebuild the list from nothing, as that one only adds.
 */
namespace Zorvane.Runtime.Traversal;

[ContentName("ClearConnections")]
[Title("Traverse Interactive clear Connections")]
[Category("Traversal/Connections/Traverse Interactive clear Connections")]
[Description("Clears all connections from a Traverse Interactive")]
[Icon(typeof(IconTraverseInteractive), ThemeColor.Yellow, typeof(MinusOverlay))]
public sealed class InstructionTraversalInteractiveConnectionsClear : TInstructionTraversalConnections
{
    public override string Title => $"Clear connections from {m_TraverseInteractive}";

    protected override void Edit(TraverseInteractive strip, SelfTargetPair pair) => strip.Connections.Clear();
}
