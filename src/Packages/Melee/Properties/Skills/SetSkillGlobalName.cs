/*
 * Stores a skill in a global named variable, through the Set inherited from TSetSkillVariable.
 */
namespace Zorvane.Runtime.Melee;

[Category("Variables/Global Name Variable")]
[Description("Sets the Skill value of a Global Name Variable")]
[Icon(typeof(IconNameVariable), ThemeColor.Purple, typeof(DotOverlay))]
public sealed class SetSkillGlobalName : TSetSkillVariable<GlobalNameField>
{
    /// <summary>
    /// The name field starts at its defaults.
    /// </summary>
    public static PropertySetSkill Create() => new(new SetSkillGlobalName());
}
