/*
 * Supplies the scene object of the traverse that a character's stance reports at the moment of
 * reading, or null when there is none.
 */
namespace Zorvane.Runtime.Traversal;

[ContentName("CurrentTraverse")]
[Title("Current Character Traverse")]
[Category("Traverse/Current Character Traverse")]
[Description("The Traverse component the Character is currently grabbed onto")]
[Icon(typeof(IconBlock), ThemeColor.Green)]
public sealed class GetGameObjectTraverseCurrent : CharacterSource<SceneObject>
{
    public override string EditorText => $"{m_Character} Current Traverse";

    /// <summary>
    /// The result changes as the character enters and leaves traverses, so one reading does not
    /// hold for the next.
    /// </summary>
    public override bool IsStable => false;

    public static SceneObjectProperty Create() => new(new GetGameObjectTraverseCurrent());

    protected override SceneObject? Read(Character character) => TraversalStance.Of(character).Traverse?.SceneObject;
}
