/*
 * Asks the character's stance to cancel the traverse under way. Unlike the jump and the state
 * exit, the call also takes the pair along as an argument.
 */
namespace Zorvane.Runtime.Traversal;

[ContentName("TryCancelTraverse")]
[Title("Try Cancel Traverse")]
[Category("Traversal/Actions/Try Cancel Traverse")]
[Description("Tries to cancel a Character currently traversing an Obstacle")]
[Keywords("Stop", "Exit")]
[Icon(typeof(IconTraverseAction), ThemeColor.Blue, typeof(CrossOverlay))]
public sealed class InstructionTraversalTryCancelTraverse : TInstructionTraversalStance
{
    public override string Title => $"Try Cancel Traverse of {m_Character}";

    protected override void Apply(TraversalStance stance, SelfTargetPair pair) => stance.TryCancel(pair);
}
