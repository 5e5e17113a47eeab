/*
 * Fires when a character unequips a melee weapon, listening to its combat component while
 * subscribed.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("OnUnequipMelee")]
[Category("Melee/On Unequip Weapon")]
[Description("Executed when the Character removes a new Melee Weapon")]
[Keywords("Unequip", "sheathe", "Take", "Sword", "Melee")]
[Icon(typeof(IconMeleeSword), ThemeColor.Red)]
public sealed class EventMeleeUnequipWeapon : CharacterEventUnit
{
    protected override void Subscribe(Character character) => character.Combat.EventUnequip += OnUnequip;

    protected override void Unsubscribe(Character character) => character.Combat.EventUnequip -= OnUnequip;

    private void OnUnequip(Weapon weapon, SceneObject? instance)
    {
        // EventUnequip passes a general Weapon, so other kinds must be filtered out or they would
        // fire this too.
        if (weapon is MeleeWeapon)
            FireForCharacter();
    }
}
