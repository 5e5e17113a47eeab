/*
 * Fires when a character's melee stance reports a charge input for one chosen key.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("OnInputCharge")]
[Category("Melee/On Input Charge")]
[Description("Executed when the Character starts to run a Charge input command")]
[ParameterHelp("Key", "The key being used as a Charge command")]
[Keywords("Charge", "Input", "Melee", "Execute", "Hold", "Load")]
[Icon(typeof(IconMeleeInputCharge), ThemeColor.Yellow)]
public sealed class EventMeleeOnInputCharge : CharacterEventUnit
{
    [Authored, ShortForm]
    private MeleeKey m_Key = MeleeKey.A;

    protected override void Subscribe(Character character) =>
        MeleeStance.Of(character).EventInputCharge += OnInputCharge;

    /// <summary>
    /// Removal works only on the stance that was subscribed, so this must reach it through the same
    /// character.
    /// </summary>
    protected override void Unsubscribe(Character character) =>
        MeleeStance.Of(character).EventInputCharge -= OnInputCharge;

    private void OnInputCharge(MeleeKey key)
    {
        // The stance reports the key with the event, and other keys are ignored.
        if (key == m_Key)
            FireForCharacter();
    }
}
