/*
 * Plays an authored skill through the character's melee stance, with an optional target and
 * weapon. The base class resolves the character; Apply evaluates the other properties against the
 * pair and makes one PlaySkill call.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("PlaySkill")]
[Category("Melee/Skills/Play Melee Skill")]
[Description("Plays a Skill on a Character regardless of the weapon or state")]
[ParameterHelp("Character", "The Character that plays the Skill")]
[ParameterHelp("Target", "Optional reference object set as the Target of the Skill")]
[ParameterHelp("Skill", "The Skill asset reference to run")]
[Icon(typeof(IconMeleeSkill), ThemeColor.Green)]
public sealed class InstructionMeleeSkill : TInstructionMelee
{
    [Authored]
    private SceneObjectProperty m_Target = new();

    [Authored]
    private WeaponProperty m_Weapon = GetWeaponMeleeInstance.Create();

    [Authored, ShortForm]
    private PropertyGetSkill m_Skill = GetSkillInstance.Create();

    public override string Title => $"Skill {m_Skill} on {m_Character}";

    protected override void Apply(Character character, SelfTargetPair pair)
    {
        SceneObject? target = m_Target.Get(pair);
        // Only a missing skill stops the call. A weapon that is absent or of another kind becomes
        // null through the cast and is passed on as such.
        if (m_Skill.Get(pair) is { } skill)
            MeleeStance.Of(character).PlaySkill(m_Weapon.Get(pair) as MeleeWeapon, skill, target);
    }
}
