/*
 * Reads a melee weapon out of a global list variable, using the Get of TGetMeleeWeaponVariable.
 */
namespace Zorvane.Runtime.Melee;

[Category("Variables/Melee Global List Variable")]
[Description("Returns the Melee Weapon value of a Global List Variable")]
[Icon(typeof(IconListVariable), ThemeColor.Teal, typeof(DotOverlay))]
public sealed class GetMeleeWeaponGlobalList : TGetMeleeWeaponVariable<GlobalListField>;
