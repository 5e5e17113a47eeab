/*
 * Fires its unit when the character's jump component raises its jump event.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("OnJump")]
[Category("Characters/Events/On Jump")]
[Description("Executed when the character jumps")]
[Icon(typeof(IconJump), ThemeColor.Yellow)]
public sealed class EventCharacterJump : CharacterEventUnit
{
    protected override void Subscribe(Character character) => character.Jump.EventJump += FireForCharacter;

    /// <summary>
    /// Removal works because both delegates have this unit and the same method.
    /// </summary>
    protected override void Unsubscribe(Character character) => character.Jump.EventJump -= FireForCharacter;
}
