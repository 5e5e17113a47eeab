/*
 * Clears the hits buffer of the character's melee stance. The base class resolves the character
 * from m_Character and calls Apply, which goes through MeleeStance.Of because the buffer belongs
 * to the stance.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("ResetSkillHits")]
[Category("Melee/Skills/Reset Skill Hits")]
[Description("Resets the hit performed by the ongoing Skill")]
[ParameterHelp("Character", "The Character reference resetting the hit buffer")]
[Icon(typeof(IconMeleeSkill), ThemeColor.LightText, typeof(CrossOverlay))]
public sealed class InstructionMeleeResetHitsBuffer : TInstructionMelee
{
    public override string Title => $"Reset {m_Character} Skill Hits";

    protected override void Apply(Character character, SelfTargetPair pair) =>
        MeleeStance.Of(character).ResetHitsBuffer();
}
