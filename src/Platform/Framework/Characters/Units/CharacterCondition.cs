namespace Zorvane.Runtime.VisualScripting;

/// <summary>A test on a character, by default the player. Without a character it is false.</summary>
public abstract class CharacterCondition : Condition
{
    [Authored, ShortForm]
    protected SceneObjectProperty m_Character = GetPlayer.Create();

    protected sealed override bool Test(SelfTargetPair pair) =>
        m_Character.Get<Character>(pair) is { } character && Test(character, pair);

    protected abstract bool Test(Character character, SelfTargetPair pair);
}
