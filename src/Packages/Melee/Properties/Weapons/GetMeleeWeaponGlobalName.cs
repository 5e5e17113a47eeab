/*
 * Reads a melee weapon out of a global named variable, using the Get of TGetMeleeWeaponVariable.
 */
namespace Zorvane.Runtime.Melee;

[Category("Variables/Melee Global Name Variable")]
[Description("Returns the Melee Weapon value of a Global Name Variable")]
[Icon(typeof(IconNameVariable), ThemeColor.Purple, typeof(DotOverlay))]
public sealed class GetMeleeWeaponGlobalName : TGetMeleeWeaponVariable<GlobalNameField>;
