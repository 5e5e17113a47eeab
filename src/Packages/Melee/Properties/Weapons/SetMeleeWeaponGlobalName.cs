/*
 * Stores a weapon in a global named variable, through logic inherited from TSetVariable.
 */
namespace Zorvane.Runtime.Melee;

[Category("Variables/Global Name Variable")]
[Description("Sets the Melee Weapon value of a Global Name Variable")]
[Icon(typeof(IconNameVariable), ThemeColor.Purple)]
public sealed class SetMeleeWeaponGlobalName : TSetVariable<Weapon, GlobalNameField>
{
    /// <summary>
    /// The name field is left at its defaults.
    /// </summary>
    public static WeaponOutput Create() => new(new SetMeleeWeaponGlobalName());
}
