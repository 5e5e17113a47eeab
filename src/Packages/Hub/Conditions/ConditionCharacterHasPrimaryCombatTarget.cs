/*
 * Tests whether a character's combat targeting has a primary target set.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("HasPrimaryTarget")]
[Title("Has Primary Combat Target")]
[Category("Characters/Combat/Has Primary Combat Target")]
[Description("Returns true if the Character has a Primary Combat Target")]
[Keywords("Combat", "Target", "Primary")]
[Icon(typeof(IconBullsEye), ThemeColor.Yellow)]
public sealed class ConditionCharacterHasPrimaryCombatTarget : CharacterCondition
{
    protected override string Summary => $"{m_Character} has Primary Combat Target";

    /// <summary>
    /// Candidates are not looked at: a character with three of them and no primary target gives
    /// false.
    /// </summary>
    protected override bool Test(Character character, SelfTargetPair pair) => character.Combat.Targets.Primary != null;
}
