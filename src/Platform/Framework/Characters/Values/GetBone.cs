/*
 * Gives the scene object of a chosen bone on the character.
 */
namespace Zorvane.Runtime.Characters;

[ContentName("Bone")]
[Category("Characters/Bone")]
[Description("A bone of a character's figure")]
[Icon(typeof(IconBone), ThemeColor.Yellow)]
public sealed class GetBone : CharacterSource<SceneObject>
{
    [Authored]
    private Bone m_Bone = Bone.RightHand;

    /// <summary>
    /// Replaces the inherited text so that the bone is named.
    /// </summary>
    public override string EditorText => $"{m_Character}/{m_Bone}";

    /// <summary>That bone of the player.</summary>
    public static SceneObjectProperty Create(Bone bone) => new(new GetBone { m_Bone = bone });

    /// <summary>
    /// Null when the character has no such bone.
    /// </summary>
    protected override SceneObject? Read(Character character) => character.GetBone(m_Bone)?.SceneObject;
}
