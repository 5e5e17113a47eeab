/*
 * Tests whether a character's current attack phase is among a chosen set of phases.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("InPhase")]
[Category("Melee/In Attack Phase")]
[Description("Returns true if the character is in any of the specified attack phases")]
[ParameterHelp("Character", "The targeted Character")]
[ParameterHelp("Phases", "The attack phases the character might be in")]
[Keywords("Combat", "Melee", "Attack", "Anticipation", "Strike", "Activation", "Recovery")]
[Icon(typeof(IconMeleeSword), ThemeColor.Green)]
public sealed class ConditionMeleeInPhase : CharacterCondition
{
    [Authored]
    private MeleePhaseMask m_Phases = MeleePhaseMask.None;

    protected override string Summary => $"{m_Character} is {m_Phases}";

    /// <summary>
    /// The cast keeps the number, so each phase's value must match its bit in MeleePhaseMask. One
    /// shared bit is enough, and an empty mask matches nothing.
    /// </summary>
    protected override bool Test(Character character, SelfTargetPair pair) =>
        (m_Phases & (MeleePhaseMask)MeleeStance.Of(character).CurrentPhase) != 0;
}
