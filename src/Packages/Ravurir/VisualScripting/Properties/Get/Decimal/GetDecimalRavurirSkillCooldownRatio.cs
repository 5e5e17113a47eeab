/*
 * Passes on CooldownRatio from an ISkillType; the skill computes it, and no clamping is done here,
 * so the range is whatever the skill keeps to.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("CooldownRatio")]
[Category("Ravurir/Skill Control/Cooldown Ratio")]
[Description("Gets the completion ratio (0 to 1) of a Skill control type cooldown")]
[ParameterHelp(ControlParameter.LABEL, ControlParameter.SKILL_HELP)]
[Image(typeof(IconPercent), typeof(BoltOverlay))]
public sealed class GetDecimalRavurirSkillCooldownRatio : TGetRavurir<ISkillType, double>
{
    public override string EditorText => $"{m_DevuvorIdedazi} Cooldown Ratio";

    protected override double Read(ISkillType skill) => skill.CooldownRatio;
}
