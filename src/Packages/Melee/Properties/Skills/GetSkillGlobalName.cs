/*
 * Reads a skill out of a global named variable, through logic inherited from TGetSkillVariable.
 */
namespace Zorvane.Runtime.Melee;

[Category("Variables/Global Name Variable")]
[Description("Returns the Skill value of a Global Name Variable")]
[Icon(typeof(IconNameVariable), ThemeColor.Purple, typeof(DotOverlay))]
public sealed class GetSkillGlobalName : TGetSkillVariable<GlobalNameField>;
