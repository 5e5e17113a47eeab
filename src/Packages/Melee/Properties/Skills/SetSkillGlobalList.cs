/*
 * Stores a skill in a global list variable, through the Set inherited from TSetSkillVariable.
 */
namespace Zorvane.Runtime.Melee;

[Category("Variables/Global List Variable")]
[Description("Sets the Skill value of a Global List Variable")]
[Icon(typeof(IconListVariable), ThemeColor.Teal, typeof(DotOverlay))]
public sealed class SetSkillGlobalList : TSetSkillVariable<GlobalListField>
{
    /// <summary>
    /// The list field starts at its defaults.
    /// </summary>
    public static PropertySetSkill Create() => new(new SetSkillGlobalList());
}
