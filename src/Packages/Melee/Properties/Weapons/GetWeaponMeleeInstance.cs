/*
 * Supplies one melee weapon asset picked in the editor, typed as a general Weapon so that it fits
 * a WeaponProperty.
 */
namespace Zorvane.Runtime.Melee;

[Category("Melee/Melee Weapon")]
[Description("A reference to a Melee Weapon asset")]
[HideLabels]
[Icon(typeof(IconMeleeSword), ThemeColor.Yellow)]
public sealed class GetWeaponMeleeInstance : ValueSource<Weapon>
{
    /// <summary>
    /// The narrower type keeps other kinds of weapon from being picked.
    /// </summary>
    [Authored, ShortForm]
    private MeleeWeapon? m_Weapon;

    public override string EditorText => EditorTexts.Of(m_Weapon);

    public override Weapon? Preview => m_Weapon;

    public static WeaponProperty Create(MeleeWeapon? weapon = null) =>
        new(new GetWeaponMeleeInstance { m_Weapon = weapon });

    public override Weapon? Get(SelfTargetPair pair) => m_Weapon;
}
