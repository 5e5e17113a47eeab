/*
 * Writes a resolved boolean to the character's ragdoll flag: true takes control away, false gives
 * it back.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("SetRagdoll")]
[Category("Characters/Properties/Set Ragdoll")]
[Description("Takes away or gives back a character's control of its body")]
[Icon(typeof(IconBone), ThemeColor.Yellow)]
public sealed class InstructionCharacterSetRagdoll : ImmediateCharacterInstruction
{
    [Authored]
    private BoolProperty m_IsRagdoll = new(true);

    public override string Title => $"{m_Character} ragdoll = {m_IsRagdoll}";

    /// <summary>
    /// Assigns a state instead of toggling it, so running it twice asks for the same result.
    /// </summary>
    protected override void Apply(Character character, SelfTargetPair pair) =>
        character.IsRagdoll = m_IsRagdoll.Get(pair);
}
