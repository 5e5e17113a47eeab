/*
 * Reads a skill out of a local list variable, as TGetSkillVariable defines it.
 */
namespace Zorvane.Runtime.Melee;

[Category("Variables/Local List Variable")]
[Description("Returns the Skill value of a Local List Variable")]
[Icon(typeof(IconListVariable), ThemeColor.Teal)]
public sealed class GetSkillLocalList : TGetSkillVariable<LocalListField>;
