/*
 * Finds the melee weapon a character currently has equipped, looking at Self unless another
 * character is chosen.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("EquippedMelee")]
[Category("Melee/Current Equipped")]
[Description("A reference to a Melee Weapon asset equipped by the specified Character")]
[HideLabels]
[Icon(typeof(IconMeleeSword), ThemeColor.Yellow, typeof(DotOverlay))]
public sealed class GetWeaponMeleeCharacter : CharacterSource<Weapon>
{
    public GetWeaponMeleeCharacter() => m_Character = SceneObjectProperty.Self();

    public override string EditorText => $"{m_Character} Melee Weapon";

    public static WeaponProperty Create() => new(new GetWeaponMeleeCharacter());

    /// <summary>
    /// Weapons of other kinds are skipped; the first melee one in list order wins, and null means
    /// there is none.
    /// </summary>
    protected override Weapon? Read(Character character) =>
        character.Combat.Weapons.Select(weapon => weapon.Asset).OfType<MeleeWeapon>().FirstOrDefault();
}
