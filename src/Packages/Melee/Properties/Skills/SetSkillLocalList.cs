/*
 * Stores a skill in a local list variable, through the Set inherited from TSetSkillVariable.
 */
namespace Zorvane.Runtime.Melee;

[Category("Variables/Local List Variable")]
[Description("Sets the Skill value of a Local List Variable")]
[Icon(typeof(IconListVariable), ThemeColor.Teal)]
public sealed class SetSkillLocalList : TSetSkillVariable<LocalListField>
{
    /// <summary>
    /// The list field starts at its defaults.
    /// </summary>
    public static PropertySetSkill Create() => new(new SetSkillLocalList());
}
