/*
 * Tests whether a character, the player by default, has a given melee weapon equipped.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("HasEquippedMelee")]
[Category("Melee/Has Equipped Melee")]
[Description("Returns true if the Character has a specific Melee Weapon equipped")]
[ParameterHelp("Character", "The targeted Character")]
[ParameterHelp("Weapon", "The Melee Weapon to check if it is equipped")]
[Keywords("Combat", "Melee")]
[Icon(typeof(IconMeleeSword), ThemeColor.Blue)]
public sealed class ConditionMeleeHasEquipped : Condition
{
    [Authored]
    private SceneObjectProperty m_Character = GetPlayer.Create();

    [Authored, ShortForm]
    private WeaponProperty m_Weapon = new();

    protected override string Summary => $"has {m_Character} Equipped {m_Weapon}";

    protected override bool Test(SelfTargetPair pair)
    {
        (Character? character, Weapon? weapon) = (m_Character.Get<Character>(pair), m_Weapon.Get(pair));
        // The null check comes first because Combat is read from the character, so no character
        // means false. A weapon of another kind is passed on as null by the cast.
        return character is not null && character.Combat.IsEquipped(weapon as MeleeWeapon);
    }
}
