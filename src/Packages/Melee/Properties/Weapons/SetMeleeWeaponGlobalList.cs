/*
 * Stores a weapon in a global list variable, through logic inherited from TSetVariable.
 */
namespace Zorvane.Runtime.Melee;

[Category("Variables/Global List Variable")]
[Description("Sets the Melee Weapon value of a Global List Variable")]
[Icon(typeof(IconListVariable), ThemeColor.Purple)]
public sealed class SetMeleeWeaponGlobalList : TSetVariable<Weapon, GlobalListField>
{
    /// <summary>
    /// The list field is left at its defaults.
    /// </summary>
    public static WeaponOutput Create() => new(new SetMeleeWeaponGlobalList());
}
