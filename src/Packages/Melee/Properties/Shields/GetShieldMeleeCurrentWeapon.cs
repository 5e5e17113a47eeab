/*
 * Finds the shield of a character from the weapons it holds.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("CurrentShield")]
[Category("Melee/Current Melee Weapon")]
[Description("A reference to the Shield from the current Melee Weapon asset")]
[HideLabels]
[Icon(typeof(IconShield), ThemeColor.Red)]
public sealed class GetShieldMeleeCurrentWeapon : CharacterSource<IShield>
{
    public override string EditorText => "Current Shield";

    public static ShieldProperty Create() => new(new GetShieldMeleeCurrentWeapon());

    /// <summary>
    /// OfType drops the nulls of weapons without a shield, so the first weapon that has one
    /// decides, and the result is null if none has.
    /// </summary>
    protected override IShield? Read(Character character) =>
        character.Combat.Weapons.Select(weapon => weapon.Asset.Shield).OfType<IShield>().FirstOrDefault();
}
