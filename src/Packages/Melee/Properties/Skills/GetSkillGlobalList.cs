/*
 * Reads a skill out of a global list variable, through logic inherited from TGetSkillVariable.
 */
namespace Zorvane.Runtime.Melee;

[Category("Variables/Global List Variable")]
[Description("Returns the Skill value of a Global List Variable")]
[Icon(typeof(IconListVariable), ThemeColor.Teal, typeof(DotOverlay))]
public sealed class GetSkillGlobalList : TGetSkillVariable<GlobalListField>;
