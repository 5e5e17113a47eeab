namespace Zorvane.Runtime.Characters;

/// <summary>A value read off a character, by default the player. Without one it is the kind's neutral value.</summary>
public abstract class CharacterSource<T> : ValueSource<T>
{
    [Authored, ShortForm]
    protected SceneObjectProperty m_Character = GetPlayer.Create();

    public override string EditorText => $"{m_Character} {base.EditorText}";

    public override bool IsStable => m_Character.IsStable;

    public sealed override T? Get(SelfTargetPair pair) =>
        m_Character.Get<Character>(pair) is { } character ? Read(character) : Neutral<T>.VALUE;

    protected abstract T? Read(Character character);
}
