/*
 * Stores a weapon in a local list variable, through logic inherited from TSetVariable.
 */
namespace Zorvane.Runtime.Melee;

[Category("Variables/Local List Variable")]
[Description("Sets the Melee Weapon value of a Local List Variable")]
[Icon(typeof(IconListVariable), ThemeColor.Purple)]
public sealed class SetMeleeWeaponLocalList : TSetVariable<Weapon, LocalListField>
{
    /// <summary>
    /// The list field is left at its defaults.
    /// </summary>
    public static WeaponOutput Create() => new(new SetMeleeWeaponLocalList());
}
