/*
 * Asks the character's stance to try the action with a given id. The id is a text property, so it
 * can come from a fixed id or from another source.
 */
namespace Zorvane.Runtime.Traversal;

[ContentName("TryMotionAction")]
[Title("Try Motion Action")]
[Category("Traversal/Actions/Try Motion Action")]
[Description("Tells a Character to do a Motion Action on its current Traverse object")]
[Keywords("Vault", "Climb", "Pass", "Mantle", "Step", "Jump")]
[ParameterHelp("Action", "The id of an action of the traversable")]
[Icon(typeof(IconTraverseAction), ThemeColor.Blue, typeof(BoltOverlay))]
public sealed class InstructionTraversalMotionActionRun : TInstructionTraversalStance
{
    [Authored]
    private TextProperty m_Action = new(new GetIdText(MotionActionsItem.DEFAULT_ID));

    public override string Title => $"Action {m_Action} on {m_Character}";

    /// <summary>
    /// The id is read anew on each call, against the pair of that call.
    /// </summary>
    protected override void Apply(TraversalStance stance, SelfTargetPair pair) => stance.TryAction(m_Action.Get(pair));
}
