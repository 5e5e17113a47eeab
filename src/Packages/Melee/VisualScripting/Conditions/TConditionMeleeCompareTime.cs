namespace Zorvane.Runtime.Melee;

/// <summary>Whether something happened to a character, by default self, within the last seconds of its own clock.</summary>
[ParameterHelp("Character", "The Character targeted")]
[ParameterHelp("Time", "The maximum time for this condition to be true")]
[Keywords("Combat", "Melee", "Block", "Defend")]
public abstract class TConditionMeleeCompareTime : CharacterCondition
{
    [Authored, ShortForm]
    protected NumberProperty m_Time = new(1);

    protected TConditionMeleeCompareTime() => m_Character = SceneObjectProperty.Self();

    protected abstract float LastTime(CombatComponent combat);

    protected sealed override bool Test(Character character, SelfTargetPair pair) =>
        m_Time.Get(pair) > character.Time - LastTime(character.Combat);
}
