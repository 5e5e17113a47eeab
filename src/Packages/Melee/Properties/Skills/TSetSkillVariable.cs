/*
 * Reads and writes a skill through one variable field, so Get looks up the same variable that Set
 * stores to for a given pair.
 */
namespace Zorvane.Runtime.Melee;

public abstract class TSetSkillVariable<TField> : PropertyTypeSetSkill
    where TField : VariableField, new()
{
    [Authored, ShortForm]
    protected TField m_Variable = new();

    public override string EditorText => $"{m_Variable}";

    public override Skill? Get(SelfTargetPair pair) => m_Variable.Get<Skill>(pair);

    public override void Set(Skill? value, SelfTargetPair pair) => m_Variable.Set(value, pair);
}
