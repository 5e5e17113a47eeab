/*
 * Fires its unit whenever the character's primary combat target changes.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("OnChangeTarget")]
[Category("Characters/Events/On Change Target")]
[Description("Executed when the character gains, changes or loses its primary combat target")]
[Icon(typeof(IconBullsEye), ThemeColor.Yellow)]
public sealed class EventCharacterChangeTarget : CharacterEventUnit
{
    protected override void Subscribe(Character character) => character.Combat.Targets.EventChangePrimary += OnChange;

    protected override void Unsubscribe(Character character) => character.Combat.Targets.EventChangePrimary -= OnChange;

    /// <summary>
    /// Fits the event's signature and drops the new target, so a change to null fires too; graphs
    /// read the target from the character.
    /// </summary>
    private void OnChange(SceneObject? target) => FireForCharacter();
}
