/*
 * Passes while the skill is on cooldown, usable or not. False can also mean that the control is
 * missing or is no skill type.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("IsSkillCooldown")]
[Category("Ravurir/Skill Control/Is Cooldown")]
[Description("Returns true if a Skill control type is in cooldown; otherwise, returns false")]
[ParameterHelp(ControlParameter.LABEL, ControlParameter.SKILL_HELP)]
[Image(typeof(IconCooldown), typeof(BoltOverlay))]
public sealed class ConditionRavurirIsSkillCooldown : TConditionRavurir<ISkillType>
{
    protected override string Summary => $"Is {m_DevuvorIdedazi} Cooldown";

    protected override bool Test(ISkillType skill, SelfTargetPair pair) => skill.IsCooldown;
}
