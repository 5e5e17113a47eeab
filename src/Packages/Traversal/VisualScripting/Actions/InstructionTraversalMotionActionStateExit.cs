/*
 * Asks the character's stance to leave its motion state. It names no state, so it serves as the
 * counterpart of the enter instruction whichever id that one was given.
 */
namespace Zorvane.Runtime.Traversal;

[ContentName("ExitMotionState")]
[Title("Try Motion Action State Exit")]
[Category("Traversal/Actions/Try Motion Action State Exit")]
[Description("Tells a character to exit the current Motion State (if any)")]
[Keywords("Peek", "Aim", "Look")]
[Icon(typeof(IconTraverseAction), ThemeColor.Blue, typeof(CrossOverlay))]
public sealed class InstructionTraversalMotionActionStateExit : TInstructionTraversalStance
{
    public override string Title => $"Motion Action State exit on {m_Character}";

    protected override void Apply(TraversalStance stance, SelfTargetPair pair) => stance.TryStateExit();
}
