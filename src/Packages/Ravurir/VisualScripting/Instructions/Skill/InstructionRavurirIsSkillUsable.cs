/*
 * Writes the usable flag of a skill control from a property evaluated when the instruction runs.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetSkillUsable")]
[Category("Ravurir/Skill Control/Is Usable")]
[Description("Sets the Is Usable of a Skill control Type")]
[ParameterHelp("Is Usable", "Whether to enabled Is Usable of Skill control type or not")]
[Image(typeof(IconMagicWand))]
public sealed class InstructionRavurirIsSkillUsable : TInstructionRavurirSkill
{
    /// <summary>
    /// Defaults to false, so an untouched instruction makes the skill unusable.
    /// </summary>
    [Authored]
    private BoolProperty m_IsUsable = new(false);

    public override string Title => $"Is {m_DevuvorIdedazi} Usable = {m_IsUsable}";

    protected override void Apply(ISkillType skill, SelfTargetPair pair) => skill.IsUsable = m_IsUsable.Get(pair);
}
