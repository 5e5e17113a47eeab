/*
 * Stores a weapon in a local named variable, through logic inherited from TSetVariable.
 */
namespace Zorvane.Runtime.Melee;

[Category("Variables/Local Name Variable")]
[Description("Sets the Melee Weapon value of a Local Name Variable")]
[Icon(typeof(IconNameVariable), ThemeColor.Purple)]
public sealed class SetMeleeWeaponLocalName : TSetVariable<Weapon, LocalNameField>
{
    /// <summary>
    /// The name field is left at its defaults.
    /// </summary>
    public static WeaponOutput Create() => new(new SetMeleeWeaponLocalName());
}
