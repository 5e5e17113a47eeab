/*
 * Picks a primary target from the character's candidates by filtering them and taking the closest.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("TargetNearest")]
[Category("Characters/Combat/Target Nearest Candidate")]
[Description("Makes the nearest living candidate a character's primary combat target")]
[Icon(typeof(IconBullsEye), ThemeColor.Yellow)]
public sealed class InstructionCharacterTargetNearest : ImmediateCharacterInstruction
{
    public override string Title => $"{m_Character} targets the nearest candidate";

    protected override void Apply(Character character, SelfTargetPair pair)
    {
        CombatTargets targets = character.Combat.Targets;
        // Candidates without a Character component stay in, as null is not a dead character.
        // Squared distances keep the order (3 and 5 become 9 and 25). With nobody left MinBy gives
        // null, which clears the target.
        targets.Primary = targets
            .Candidates.Where(candidate => candidate.Exists() && candidate.Get<Character>() is not { IsDead: true })
            .MinBy(candidate => Vector3.DistanceSquared(candidate.Transform.Position, character.Position));
    }
}
