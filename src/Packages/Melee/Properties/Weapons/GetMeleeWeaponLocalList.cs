/*
 * Reads a melee weapon from a local list variable, using the Get of TGetMeleeWeaponVariable.
 */
namespace Zorvane.Runtime.Melee;

[Category("Variables/Melee Local List Variable")]
[Description("Returns the Melee Weapon value of a Local List Variable")]
[Icon(typeof(IconListVariable), ThemeColor.Teal)]
public sealed class GetMeleeWeaponLocalList : TGetMeleeWeaponVariable<LocalListField>;
