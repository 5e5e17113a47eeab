/*
 * Fires its unit when the character raises its revival event, the counterpart of the one for
 * death.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("OnRevive")]
[Category("Characters/Events/On Revive")]
[Description("Executed when the character comes back to life")]
[Icon(typeof(IconHeart), ThemeColor.Yellow)]
public sealed class EventCharacterRevive : CharacterEventUnit
{
    protected override void Subscribe(Character character) => character.EventRevive += FireForCharacter;

    /// <summary>
    /// Mirrors Subscribe exactly; change the two together.
    /// </summary>
    protected override void Unsubscribe(Character character) => character.EventRevive -= FireForCharacter;
}
