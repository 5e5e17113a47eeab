/*
 * Reads a melee weapon from a local named variable, using the Get of TGetMeleeWeaponVariable.
 */
namespace Zorvane.Runtime.Melee;

[Category("Variables/Melee Local Name Variable")]
[Description("Returns the Melee Weapon value of a Local Name Variable")]
[Icon(typeof(IconNameVariable), ThemeColor.Purple)]
public sealed class GetMeleeWeaponLocalName : TGetMeleeWeaponVariable<LocalNameField>;
