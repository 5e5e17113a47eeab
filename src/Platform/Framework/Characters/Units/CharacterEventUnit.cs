namespace Zorvane.Runtime.VisualScripting;

/// <summary>
/// An event of a character, by default the player. The character is looked up when the trigger is enabled and once more
/// at its start; the unit then listens to that one, even if the property comes to yield another.
/// </summary>
public abstract class CharacterEventUnit : EventUnit
{
    [Authored, ShortForm]
    protected SceneObjectProperty m_Character = GetPlayer.Create();

    private Character? m_CachedCharacter;

    protected internal override void OnEnable() => Listen(m_Character.Get<Character>(Self));

    protected internal override void OnStart() => Listen(m_Character.Get<Character>(Self));

    protected internal override void OnDisable() => Listen(null);

    protected abstract void Subscribe(Trigger trigger, Character character);

    /// <summary>Always given the character of the last subscribe step, which may have been destroyed since.</summary>
    protected abstract void Unsubscribe(Trigger trigger, Character character);

    /// <summary>Runs the trigger with the character as target.</summary>
    protected void FireForCharacter() => Fire(m_CachedCharacter?.SceneObject);

    private void Listen(Character? character)
    {
        if (m_CachedCharacter is not null)
            Unsubscribe(Trigger, m_CachedCharacter);

        m_CachedCharacter = character;
        if (character is not null)
            Subscribe(Trigger, character);
    }
}
