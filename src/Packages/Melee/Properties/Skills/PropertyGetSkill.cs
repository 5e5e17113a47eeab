/*
 * Holds a replaceable skill source, starting as a GetSkillInstance with no skill.
 */
namespace Zorvane.Runtime.Melee;

public sealed class PropertyGetSkill(ValueSource<Skill>? source) : Property<Skill>(source)
{
    public PropertyGetSkill()
        : this(new GetSkillInstance()) { }
}
