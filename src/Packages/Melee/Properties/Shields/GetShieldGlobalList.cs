/*
 * Reads a shield from a global list variable, with all the work left to TGetVariable.
 */
namespace Zorvane.Runtime.Melee;

[Category("Variables/Global List Variable")]
[Description("Returns the Shield value of a Global List Variable")]
[Icon(typeof(IconListVariable), ThemeColor.Teal, typeof(DotOverlay))]
public sealed class GetShieldGlobalList : TGetVariable<IShield, GlobalListField>;
