/*
 * Reads a skill from a variable whose kind is fixed by the field type each subclass passes as
 * TField.
 */
namespace Zorvane.Runtime.Melee;

[HideLabels]
public abstract class TGetSkillVariable<TField> : PropertyTypeGetSkill
    where TField : VariableField, new()
{
    [Authored, ShortForm]
    protected TField m_Variable = new();

    public override string EditorText => $"{m_Variable}";

    public override Skill? Get(SelfTargetPair pair) => m_Variable.Get<Skill>(pair);
}
