/*
 * Makes a character enter a strip: the base class resolves the character, searches the object from
 * ChooseObject for a usable TraverseInteractive and passes it to Start. The operation from Enter
 * goes back to the base, which returns it for waiting or forgets it.
 */
namespace Zorvane.Runtime.Traversal;

[ContentName("EnterInteractive")]
[Title("Enter Traverse Interactive")]
[Category("Traversal/Enter Traverse Interactive")]
[Description("Makes a Character start a Traverse Interactive element")]
[ParameterHelp(
    "Traverse Interactive",
    "The interactive, or an object above several of which the first usable one is entered"
)]
[Icon(typeof(IconTraverseInteractive), ThemeColor.Green, typeof(TickOverlay))]
public sealed class InstructionTraversalEnterTraverseInteractive : TInstructionTraversalStart<TraverseInteractive>
{
    [Authored, ShortForm]
    private SceneObjectProperty m_TraverseInteractive = new();

    public override string Title => $"Enter {m_TraverseInteractive} with {m_Character}{Waiting}";

    /// <summary>
    /// The character plays no part in this choice; a null result makes the base complete without
    /// starting anything.
    /// </summary>
    protected override SceneObject? ChooseObject(Character character, SelfTargetPair pair) =>
        m_TraverseInteractive.Get(pair);

    protected override Operation Start(TraverseInteractive traverse, Character character) =>
        traverse.Enter(character, InteractiveTransitionData.None);
}
