/*
 * Reads a shield from a global name variable, with all the work left to TGetVariable.
 */
namespace Zorvane.Runtime.Melee;

[Category("Variables/Global Name Variable")]
[Description("Returns the Shield value of a Global Name Variable")]
[Icon(typeof(IconNameVariable), ThemeColor.Purple, typeof(DotOverlay))]
public sealed class GetShieldGlobalName : TGetVariable<IShield, GlobalNameField>;
