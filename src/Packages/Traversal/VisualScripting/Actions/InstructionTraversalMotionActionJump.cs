/*
 * Asks the character's stance for a jump. The base type supplies the stance, and Apply returns
 * nothing, so the outcome is not reported from here.
 */
namespace Zorvane.Runtime.Traversal;

[ContentName("TryMotionJump")]
[Title("Try Motion Jump")]
[Category("Traversal/Actions/Try Motion Jump")]
[Description("Tells a Character to do a Motion Jump on its current Traverse object")]
[Keywords("Jump")]
[Icon(typeof(IconTraverseAction), ThemeColor.Blue, typeof(ArrowUpOverlay))]
public sealed class InstructionTraversalMotionActionJump : TInstructionTraversalStance
{
    public override string Title => $"Traverse Jump on {m_Character}";

    protected override void Apply(TraversalStance stance, SelfTargetPair pair) => stance.TryJump();
}
