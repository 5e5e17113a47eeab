/*
 * Ends a character's current traversal if it is a strip that the filter accepts; the base class
 * resolves the character and supplies its stance.
 */
namespace Zorvane.Runtime.Traversal;

[ContentName("ExitInteractive")]
[Title("Exit Traverse Interactive")]
[Category("Traversal/Exit Traverse Interactive")]
[Description("Makes a Character exit its current Traverse Interactive element")]
[Keywords("Vault", "Climb", "Pass", "Mantle", "Step", "Jump")]
[ParameterHelp("Traverse Interactive", "The only interactive to leave, or any")]
[Icon(typeof(IconTraverseInteractive), ThemeColor.Green, typeof(CrossOverlay))]
public sealed class InstructionTraversalExitTraverseInteractive : TInstructionTraversalStance
{
    [Authored]
    private SceneObjectFilter m_TraverseInteractive = new();

    public override string Title =>
        $"Exit {m_Character} {(m_TraverseInteractive.IsAny ? "current Traverse Interactive" : m_TraverseInteractive)}";

    protected override void Apply(TraversalStance stance, SelfTargetPair pair)
    {
        // The type test comes first, so a stance with no traverse, or with one that is not a
        // TraverseInteractive, is left alone even when the filter accepts any object.
        if (stance.Traverse is TraverseInteractive strip && m_TraverseInteractive.Matches(strip.SceneObject, pair))
            stance.ForceCancel();
    }
}
