/*
 * Fires when a character equips a melee weapon, listening to its combat component while
 * subscribed.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("OnEquipMelee")]
[Category("Melee/On Equip Weapon")]
[Description("Executed when the Character equips a new Melee Weapon")]
[Keywords("Equip", "Unsheathe", "Take", "Sword", "Melee")]
[Icon(typeof(IconMeleeSword), ThemeColor.Blue)]
public sealed class EventMeleeEquipWeapon : CharacterEventUnit
{
    protected override void Subscribe(Character character) => character.Combat.EventEquip += OnEquip;

    protected override void Unsubscribe(Character character) => character.Combat.EventEquip -= OnEquip;

    private void OnEquip(Weapon weapon, SceneObject? instance)
    {
        // EventEquip passes a general Weapon, so other kinds must be filtered out or they would
        // fire this too.
        if (weapon is MeleeWeapon)
            FireForCharacter();
    }
}
