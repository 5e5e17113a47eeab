/// <summary>
/// Tests whether a character's combat holds at least one weapon. An empty list gives false, and the
/// kind of weapon is not looked at, so it need not be melee.
/// </summary>
[ContentName("HasAnyWeapon")]
[Title("Has Any Weapon Equipped")]
[Category("Characters/Combat/Has Any Weapon Equipped")]
[Description("Returns true if the Character has any type of Weapon equipped")]
[ParameterHelp("Character", "The targeted Character")]
[Keywords("Combat", "Melee")]
[Icon(typeof(IconBlade), ThemeColor.Yellow)]
public sealed class ConditionMeleeAnyWeaponEquipped : CharacterCondition
{
    protected override string Summary => $"has {m_Character} Weapon equipped";

    protected override bool Test(Character character, SelfTargetPair pair) => character.Combat.Weapons.Count > 0;
}
