/*
 * Fires when a character's melee stance reports an execute input for one chosen key.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("OnInputExecute")]
[Category("Melee/On Input Execute")]
[Description("Executed when the Character starts to run the Execute input command")]
[ParameterHelp("Key", "The key being used as an Execute command")]
[Keywords("Charge", "Input", "Melee", "Attack", "Strike")]
[Icon(typeof(IconMeleeInputExecute), ThemeColor.Green)]
public sealed class EventMeleeOnInputExecute : CharacterEventUnit
{
    [Authored, ShortForm]
    private MeleeKey m_Key = MeleeKey.A;

    protected override void Subscribe(Character character) =>
        MeleeStance.Of(character).EventInputExecute += OnInputExecute;

    /// <summary>
    /// Removal works only on the stance that was subscribed, so this must reach it through the same
    /// character.
    /// </summary>
    protected override void Unsubscribe(Character character) =>
        MeleeStance.Of(character).EventInputExecute -= OnInputExecute;

    private void OnInputExecute(MeleeKey key)
    {
        // The stance reports the key with the event, and other keys are ignored.
        if (key == m_Key)
            FireForCharacter();
    }
}
