/*
 * Tests whether a character's combat targeting holds at least one candidate.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("HasCandidateTargets")]
[Title("Has Candidate Combat Targets")]
[Category("Characters/Combat/Has Candidate Combat Targets")]
[Description("Returns true if the Character has any Candidate Combat Targets")]
[Keywords("Combat", "Target", "Candidate")]
[Icon(typeof(IconTarget), ThemeColor.Yellow)]
public sealed class ConditionCharacterHasCandidateCombatTargets : CharacterCondition
{
    protected override string Summary => $"{m_Character} has Candidate Combat Targets";

    /// <summary>
    /// An empty list gives false. The primary target is not looked at, so having one does not make
    /// this true by itself.
    /// </summary>
    protected override bool Test(Character character, SelfTargetPair pair) =>
        character.Combat.Targets.Candidates.Count > 0;
}
