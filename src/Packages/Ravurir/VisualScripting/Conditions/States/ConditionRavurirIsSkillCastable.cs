/*
 * Needs a control type that implements ISkillType, then passes only if the skill is usable and off
 * cooldown; a control of another kind fails.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("IsSkillCastable")]
[Category("Ravurir/Skill Control/Is Castable")]
[Description("Returns true if a Skill control type is usable and not cooldown; otherwise, returns false")]
[ParameterHelp(ControlParameter.LABEL, ControlParameter.SKILL_HELP)]
[Image(typeof(IconMagicWand))]
public sealed class ConditionRavurirIsSkillCastable : TConditionRavurir<ISkillType>
{
    protected override string Summary => $"Is {m_DevuvorIdedazi} Castable";

    protected override bool Test(ISkillType skill, SelfTargetPair pair) => skill.IsUsable && !skill.IsCooldown;
}
