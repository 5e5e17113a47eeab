/*
 * Passes on an ISkillType's CooldownRemaining unrounded, so text built from it needs a format; the
 * dynamic decimals getter picks its format from this same property.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("CooldownRemaining")]
[Category("Ravurir/Skill Control/Cooldown Remaining")]
[Description("Gets the number of seconds left before the Skill control type cooldown resets")]
[ParameterHelp(ControlParameter.LABEL, ControlParameter.SKILL_HELP)]
[Image(typeof(IconCooldown), typeof(BoltOverlay))]
public sealed class GetDecimalRavurirSkillCooldownRemaining : TGetRavurir<ISkillType, double>
{
    public override string EditorText => $"{m_DevuvorIdedazi} Cooldown Remaining";

    protected override double Read(ISkillType skill) => skill.CooldownRemaining;
}
