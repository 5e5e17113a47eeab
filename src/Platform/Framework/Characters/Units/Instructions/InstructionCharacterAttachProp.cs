/*
 * Resolves a template and passes it, with a bone and an offset, to the character's props within
 * the call.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("AttachProp")]
[Category("Characters/Props/Attach Prop")]
[Description("Hangs a copy of a template on one of a character's bones")]
[Icon(typeof(IconBone), ThemeColor.Green)]
public sealed class InstructionCharacterAttachProp : ImmediateCharacterInstruction
{
    [Authored]
    private SceneObjectProperty m_Prop = new();

    [Authored]
    private Bone m_Bone = Bone.RightHand;

    [Authored]
    private Vector3 m_Position;

    /// <summary>
    /// Set explicitly because a default Quaternion is all zeros, which is not a rotation.
    /// </summary>
    [Authored]
    private Quaternion m_Rotation = Quaternion.Identity;

    public override string Title => $"Attach {m_Prop} to {m_Character}/{m_Bone}";

    protected override void Apply(Character character, SelfTargetPair pair)
    {
        // With no template nothing is attached, and the instruction still completes.
        if (m_Prop.Get(pair) is { } template)
            character.Props.Attach(template, m_Bone, m_Position, m_Rotation);
    }
}
