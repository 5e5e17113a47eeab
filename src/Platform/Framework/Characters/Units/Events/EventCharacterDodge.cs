/*
 * Fires its unit when the character's dash reports a dodged blow, which is a separate event from
 * the dash's start.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("OnDodge")]
[Category("Characters/Events/On Dodge")]
[Description("Executed when the character dodges a blow")]
[Icon(typeof(IconDash), ThemeColor.Yellow)]
public sealed class EventCharacterDodge : CharacterEventUnit
{
    protected override void Subscribe(Character character) => character.Dash.EventDodge += OnDodge;

    protected override void Unsubscribe(Character character) => character.Dash.EventDodge -= OnDodge;

    /// <summary>
    /// Takes the blow to match the event, but does not pass it on.
    /// </summary>
    private void OnDodge(SelfTargetPair blow) => FireForCharacter();
}
