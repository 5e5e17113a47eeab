namespace Zorvane.Runtime.VisualScripting;

/// <summary>
/// An instruction for a character, by default the player. Without a character it does nothing. One that never waits
/// derives from <see cref="ImmediateCharacterInstruction"/>.
/// </summary>
public abstract class CharacterInstruction : WaitingInstruction
{
    [Authored, ShortForm]
    protected SceneObjectProperty m_Character = GetPlayer.Create();

    protected sealed override Operation Wait(SelfTargetPair pair) =>
        m_Character.Get<Character>(pair) is { } character ? Run(character, pair) : Operation.Completed;

    protected abstract Operation Run(Character character, SelfTargetPair pair);
}
