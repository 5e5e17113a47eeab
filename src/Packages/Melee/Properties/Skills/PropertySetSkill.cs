/*
 * Holds a replaceable skill destination, starting as SetSkillNone, which discards writes.
 */
namespace Zorvane.Runtime.Melee;

public sealed class PropertySetSkill(ValueTarget<Skill>? target) : OutputProperty<Skill>(target)
{
    public PropertySetSkill()
        : this(new SetSkillNone()) { }
}
