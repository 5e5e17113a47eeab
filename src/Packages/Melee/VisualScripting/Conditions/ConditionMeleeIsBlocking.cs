/*
 * Tests whether a character's guard is raised, the condition counterpart of
 * GetBoolMeleeIsBlocking.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("IsBlocking")]
[Category("Melee/Is Blocking")]
[Description("Returns true if the specified Character is blocking attacks")]
[ParameterHelp("Character", "The Character that might be blocking attacks")]
[Keywords("Combat", "Melee", "Block", "Defend")]
[Icon(typeof(IconShield), ThemeColor.Green)]
public sealed class ConditionMeleeIsBlocking : CharacterCondition
{
    protected override string Summary => $"{m_Character} Blocking";

    /// <summary>
    /// Reads the guard's state now; for a block that already happened, use
    /// ConditionMeleeCompareTimeLastBlock.
    /// </summary>
    protected override bool Test(Character character, SelfTargetPair pair) => character.Combat.Guard.IsRaised;
}
