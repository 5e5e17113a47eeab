/*
 * Fires its unit when the character's dash raises its start event.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("OnDash")]
[Category("Characters/Events/On Dash")]
[Description("Executed when the character starts a dash")]
[Icon(typeof(IconDash), ThemeColor.Yellow)]
public sealed class EventCharacterDash : CharacterEventUnit
{
    protected override void Subscribe(Character character) => character.Dash.EventStart += FireForCharacter;

    /// <summary>
    /// Must name the same method as Subscribe, or the handler would stay attached.
    /// </summary>
    protected override void Unsubscribe(Character character) => character.Dash.EventStart -= FireForCharacter;
}
