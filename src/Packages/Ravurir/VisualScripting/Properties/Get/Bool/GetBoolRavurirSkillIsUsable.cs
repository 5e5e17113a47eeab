/*
 * Passes on IsUsable from an ISkillType; the skill itself decides usability, and this getter does
 * not combine it with the cooldown state.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("IsSkillUsable")]
[Category("Ravurir/Skill Control/Is Usable")]
[Description("Gets true if a Skill control type is usable")]
[ParameterHelp(ControlParameter.LABEL, ControlParameter.SKILL_HELP)]
[Image(typeof(IconMagicWand))]
public sealed class GetBoolRavurirSkillIsUsable : TGetRavurir<ISkillType, bool>
{
    public override string EditorText => $"is {m_DevuvorIdedazi} Usable";

    protected override bool Read(ISkillType skill) => skill.IsUsable;
}
