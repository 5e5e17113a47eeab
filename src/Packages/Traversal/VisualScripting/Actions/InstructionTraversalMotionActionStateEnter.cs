/*
 * Asks the character's stance to enter the motion state with a given id; the matching exit
 * instruction needs no id. The default is the id that MotionStateItem declares.
 */
namespace Zorvane.Runtime.Traversal;

[ContentName("EnterMotionState")]
[Title("Try Motion Action State Enter")]
[Category("Traversal/Actions/Try Motion Action State Enter")]
[Description("Tells a character to start a Motion Action State on its current Traverse object")]
[Keywords("Peek", "Aim", "Look")]
[ParameterHelp("State", "The id of a state of the traversable")]
[Icon(typeof(IconTraverseAction), ThemeColor.Blue, typeof(TickOverlay))]
public sealed class InstructionTraversalMotionActionStateEnter : TInstructionTraversalStance
{
    [Authored]
    private TextProperty m_State = new(new GetIdText(MotionStateItem.DEFAULT_ID));

    public override string Title => $"Motion Action State enter {m_State} on {m_Character}";

    /// <summary>
    /// The id is resolved at the moment of the call, so it may differ from one run to the next.
    /// </summary>
    protected override void Apply(TraversalStance stance, SelfTargetPair pair) =>
        stance.TryStateEnter(m_State.Get(pair));
}
