/*
 * Stores a skill in a local named variable, through the Set inherited from TSetSkillVariable.
 */
namespace Zorvane.Runtime.Melee;

[Category("Variables/Local Name Variable")]
[Description("Sets the Skill value of a Local Name Variable")]
[Icon(typeof(IconNameVariable), ThemeColor.Purple)]
public sealed class SetSkillLocalName : TSetSkillVariable<LocalNameField>
{
    /// <summary>
    /// The name field starts at its defaults.
    /// </summary>
    public static PropertySetSkill Create() => new(new SetSkillLocalName());
}
