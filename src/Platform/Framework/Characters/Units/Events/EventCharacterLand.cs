namespace Zorvane.Runtime.VisualScripting;

[ContentName("OnLand")]
[Category("Characters/Events/On Land")]
[Description("Executed when the character touches down after a fall")]
[Icon(typeof(IconFigure), ThemeColor.Yellow)]
public sealed class EventCharacterLand : CharacterEventUnit
{
    /// <summary>Metres a second; a softer landing, such as that after a small step, goes unnoticed.</summary>
    [Authored]
    private float m_MinimumSpeed = 3f;

    protected override void Subscribe(Character character) => character.Driver.EventLand += OnLand;

    protected override void Unsubscribe(Character character) => character.Driver.EventLand -= OnLand;

    private void OnLand(float speed)
    {
        if (speed >= m_MinimumSpeed)
            FireForCharacter();
    }
}
