namespace Zorvane.Runtime.VisualScripting;

/// <summary>An event of a character, by default the player.</summary>
public abstract class CharacterEventUnit : ListeningEventUnit<Character>
{
    [Authored, ShortForm]
    protected SceneObjectProperty m_Character = GetPlayer.Create();

    private Character? m_CachedCharacter;

    protected sealed override bool LooksAgainAtStart => true;

    protected sealed override Character? FindSource() => m_CachedCharacter = m_Character.Get<Character>(Self);

    /// <summary>Runs the trigger with the character as target.</summary>
    protected void FireForCharacter() => Fire(m_CachedCharacter?.SceneObject);
}
