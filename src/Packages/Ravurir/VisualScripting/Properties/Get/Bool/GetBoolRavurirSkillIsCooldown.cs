/*
 * Passes on the cooldown flag of a skill control; being typed to the ISkillType interface, it
 * accepts whichever control type implements that, not one concrete class.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("IsSkillCooldown")]
[Category("Ravurir/Skill Control/Is Cooldown")]
[Description("Gets true if a Skill Control Type is currently in cooldown; Otherwise, false")]
[ParameterHelp(ControlParameter.LABEL, ControlParameter.SKILL_HELP)]
[Image(typeof(IconCooldown), typeof(BoltOverlay))]
public sealed class GetBoolRavurirSkillIsCooldown : TGetRavurir<ISkillType, bool>
{
    public override string EditorText => $"is {m_DevuvorIdedazi} Cooldown";

    protected override bool Read(ISkillType skill) => skill.IsCooldown;
}
