/*
 * Fires its unit when the character raises its death event.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("OnDie")]
[Category("Characters/Events/On Die")]
[Description("Executed when the character dies")]
[Icon(typeof(IconHeart), ThemeColor.Yellow)]
public sealed class EventCharacterDie : CharacterEventUnit
{
    /// <summary>
    /// The event carries no arguments, so the base class's method is attached without an adapter.
    /// </summary>
    protected override void Subscribe(Character character) => character.EventDie += FireForCharacter;

    protected override void Unsubscribe(Character character) => character.EventDie -= FireForCharacter;
}
