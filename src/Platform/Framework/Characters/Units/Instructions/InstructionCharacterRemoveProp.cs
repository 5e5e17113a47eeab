/*
 * Removes a prop by its template, as the counterpart of InstructionCharacterAttachProp.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("RemoveProp")]
[Category("Characters/Props/Remove Prop")]
[Description("Destroys the copy of a template that a character carries")]
[Icon(typeof(IconBone), ThemeColor.Red)]
public sealed class InstructionCharacterRemoveProp : ImmediateCharacterInstruction
{
    [Authored]
    private SceneObjectProperty m_Prop = new();

    public override string Title => $"Remove {m_Prop} from {m_Character}";

    protected override void Apply(Character character, SelfTargetPair pair)
    {
        // Name the template that was attached, not the copy on the bone. With no template nothing
        // is removed.
        if (m_Prop.Get(pair) is { } template)
            character.Props.Remove(template);
    }
}
