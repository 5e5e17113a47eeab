/*
 * Reads a skill from one authored property and stores it through another, both evaluated against
 * the same pair. It acts on no character itself, hence the plain ImmediateInstruction base.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("SetSkill")]
[Category("Melee/Skills/Set Skill")]
[Description("Sets the Skill value")]
[ParameterHelp("To", "The location where to store the Skill")]
[ParameterHelp("Skill", "The Skill asset reference")]
[Keywords("Melee", "Combat")]
[Version(0, 0, 1)]
[Icon(typeof(IconMeleeSkill), ThemeColor.Green)]
public sealed class InstructionMeleeSetSkill : ImmediateInstruction
{
    [Authored]
    private PropertySetSkill m_To = SetSkillNone.Create();

    [Authored]
    private PropertyGetSkill m_Skill = GetSkillInstance.Create();

    public override string Title => $"{m_To} = {m_Skill}";

    protected override void Apply(SelfTargetPair pair)
    {
        // A null skill skips Set, so the destination keeps what it held and cannot be emptied this
        // way.
        if (m_Skill.Get(pair) is { } skill)
            m_To.Set(skill, pair);
    }
}
