/*
 * Runs a character along a link: the base class searches the object from ChooseObject and its
 * children for a usable TraverseLink and gives it to Start, whose operation it returns or forgets.
 * With no object or no usable link, the instruction completes without starting a traversal.
 */
namespace Zorvane.Runtime.Traversal;

[ContentName("RunLink")]
[Title("Traverse Link")]
[Category("Traversal/Traverse Link")]
[Description("Makes a Character traverse a specific Traverse Link")]
[ParameterHelp("Traverse Link", "The link, or an object above several of which the first usable one is run")]
[Icon(typeof(IconTraverseLink), ThemeColor.Green)]
public sealed class InstructionTraversalRunTraverseLink : TInstructionTraversalStart<TraverseLink>
{
    [Authored, ShortForm]
    private SceneObjectProperty m_TraverseLink = new();

    public override string Title => $"Traverse {m_TraverseLink} with {m_Character}{Waiting}";

    protected override SceneObject? ChooseObject(Character character, SelfTargetPair pair) => m_TraverseLink.Get(pair);

    protected override Operation Start(TraverseLink traverse, Character character) => traverse.Run(character);
}
