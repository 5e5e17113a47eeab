/*
 * Reads a skill out of a local named variable, as TGetSkillVariable defines it.
 */
namespace Zorvane.Runtime.Melee;

[Category("Variables/Local Name Variable")]
[Description("Returns the Skill value of a Local Name Variable")]
[Icon(typeof(IconNameVariable), ThemeColor.Purple)]
public sealed class GetSkillLocalName : TGetSkillVariable<LocalNameField>;
