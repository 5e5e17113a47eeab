/*
 * Picks one of two links by the way the character faces, then leaves the search for a usable
 * TraverseLink and the waiting to the base class. ChooseObject does the picking, by comparing the
 * character's forward with one axis of a reference object. If the picked side holds no usable
 * link, the other is not tried.
 */
namespace Zorvane.Runtime.Traversal;

[ContentName("RunEitherLink")]
[Title("Traverse Link (Bi-Direction)")]
[Category("Traversal/Traverse Link (Bi-Direction)")]
[Description("Makes a Character traverse one of two Traverse Link based on their direction")]
[ParameterHelp("Reference", "The object whose axis the character is compared with")]
[ParameterHelp("Direction", "That axis")]
[ParameterHelp("Traverse Link 1", "The link for a character that faces along the axis")]
[ParameterHelp("Traverse Link 2", "The link for one that faces against it")]
[Icon(typeof(IconTraverseLink), ThemeColor.Green)]
public sealed class InstructionTraversalRunTraverseLinkBiDirection : TInstructionTraversalStart<TraverseLink>
{
    [Authored]
    private SceneObjectProperty m_Reference = new();

    [Authored]
    private Direction m_Direction = Direction.Z;

    [Authored]
    private SceneObjectProperty m_TraverseLink1 = new();

    [Authored]
    private SceneObjectProperty m_TraverseLink2 = new();

    public enum Direction
    {
        X = 0,
        Y = 1,
        Z = 2,
    }

    public override string Title => $"Traverse {m_TraverseLink1} / {m_TraverseLink2} with {m_Character}{Waiting}";

    protected override SceneObject? ChooseObject(Character character, SelfTargetPair pair)
    {
        // Without a reference there is no axis to compare with, so null ends the instruction
        // before either link is resolved.
        if (m_Reference.Get(pair)?.Transform is not { } reference)
            return null;
        Vector3 axis = m_Direction switch
        {
            Direction.X => reference.Right,
            Direction.Y => reference.Up,
            Direction.Z => reference.Forward,
            _ => throw new ArgumentOutOfRangeException(nameof(Direction), m_Direction, null),
        };
        // The sign of the dot product decides: forward (0, 0, 1) with axis (0, 0, 1) gives 1 and
        // takes link 1, while axis (0, 0, -1) gives -1 and takes link 2. A character exactly
        // side-on gives 0 and takes link 1.
        return (Vector3.Dot(character.Transform.Forward, axis) >= 0f ? m_TraverseLink1 : m_TraverseLink2).Get(pair);
    }

    protected override Operation Start(TraverseLink traverse, Character character) => traverse.Run(character);
}
