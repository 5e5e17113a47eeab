/*
 * Switches the character's facing mode, which stays in force after the instruction completes.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("SetFacing")]
[Category("Characters/Motion/Set Facing")]
[Description("Chooses whether a character turns the way it moves or to its combat target")]
[Icon(typeof(IconCompass), ThemeColor.Yellow)]
public sealed class InstructionCharacterSetFacing : ImmediateCharacterInstruction
{
    [Authored]
    private FacingMode m_Mode = FacingMode.Target;

    public override string Title => $"{m_Character} faces its {m_Mode}";

    /// <summary>
    /// Sets the mode but orders no turn itself, unlike InstructionCharacterFace.
    /// </summary>
    protected override void Apply(Character character, SelfTargetPair pair) => character.Facing.Mode = m_Mode;
}
