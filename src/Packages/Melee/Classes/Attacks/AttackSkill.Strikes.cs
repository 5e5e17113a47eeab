/*
 * Finds what the skill's strikers touch during the strike phase and settles each contact once.
 * Candidates are first gathered from the strikers, leaving out the attacker's own hierarchy and
 * objects already resolved, then each is resolved in turn. Resolving checks whether the skill may
 * hit, sends the hit command and chooses between a plain object, a dodge, invincibility and a
 * landed blow. A landed blow is tested against the victim's guard, and both the skill and the
 * victim respond to the outcome.
 */
namespace Zorvane.Runtime.Melee;

public sealed partial class AttackSkill
{
    /// <summary>The instance ids of the objects that this run has resolved, whatever came of it.</summary>
    private readonly HashSet<int> m_HitsBuffer = [];

    /// <summary>Lets the running skill strike again what it has struck.</summary>
    public void ClearHits() => m_HitsBuffer.Clear();

    private void OnUpdatePhaseStrike()
    {
        // A parry or a designer's list may end the run, or start another, while candidates are still to be resolved.
        (Skill skill, CancelMeleeSequence run) = (Skill, m_Cancel);

        // The whole list is gathered before anything is resolved, so a blow that changes the
        // strikers cannot disturb the loop over them.
        foreach (StrikeOutput candidate in GatherCandidates())
        {
            if (candidate.SceneObject.OrNull() is not { } struck)
                continue;

            Resolve(skill, struck, candidate.Point);
            // Once the run is cancelled the buffer may belong to the next one, and adding this id
            // would keep that run from striking the object.
            if (!run.IsCancelled)
                m_HitsBuffer.Add(struck.InstanceId);
        }
    }

    private List<StrikeOutput> GatherCandidates()
    {
        // At least one prediction is asked for, even when the skill is set to 0 or less.
        int predictions = Math.Max(Skill.Strike.Predictions, 1);
        List<StrikeOutput> candidates = [];
        foreach (Striker striker in m_Strikers)
        {
            if (!striker.Exists())
                continue;

            foreach (StrikeOutput output in striker.OnUpdate(predictions))
            {
                if (
                    output.SceneObject is { } struck
                    && !struck.Transform.IsAtOrBelow(Character.Transform)
                    && !m_HitsBuffer.Contains(struck.InstanceId)
                    && !candidates.Contains(output)
                )
                    candidates.Add(output);
            }
        }

        return candidates;
    }

    private void Resolve(Skill skill, SceneObject struck, Vector3 point)
    {
        var pair = new SelfTargetPair(Character.SceneObject, struck);
        if (!skill.CanHit(pair))
            return;

        // Sent before the kind of object is known, so dodging and invincible characters receive it
        // too.
        new Command(EventMeleeHit.COMMAND_HIT, Character.SceneObject).SendTo(struck);

        // The authored direction goes from the attacker's space to world space and then to the
        // struck object's, so the reaction can tell which side the blow came from.
        Vector3 direction = Character.Transform.DirectionToWorld(skill.Strike.Direction.ToVector());
        var blow = new BlockRequest(struck.Transform.DirectionToLocal(direction), point, skill.GetPower(pair));

        // Dead characters are handled like plain objects: they are hit only if a CanHit component
        // allows this attacker.
        if (struck.Get<Character>() is not { IsDead: false } victim)
        {
            if (struck.Get<CanHit>()?.AllowHits(Character) == true)
                skill.OnHit(pair, point, blow.Direction);
        }
        else if (victim.Dash.IsDodging)
        {
            victim.Dash.ReportDodge(pair);
        }
        else if (!victim.Combat.Invincibility.IsInvincible)
        {
            Land(skill, victim, blow, pair);
        }
    }

    private void Land(Skill skill, Character victim, BlockRequest blow, SelfTargetPair pair)
    {
        MeleeStance victimStance = MeleeStance.Of(victim);
        var reaction = new ReactionRequest(blow.Direction, blow.Power);
        BlockResult result = victim.Combat.TestBlock(
            blow,
            pair,
            skill.CanBlock(pair),
            skill.CanParry(pair),
            out IShield? shield
        );

        // The attacker's side answers first, then the victim's below; any outcome other than a
        // block or a parry is a hit for the skill.
        if (result.Outcome == BlockOutcome.Block)
            skill.OnBlocked(pair, reaction);
        else if (result.Outcome == BlockOutcome.Parry)
            skill.OnParried(pair, reaction);
        else
            skill.OnHit(pair, blow.Point, blow.Direction);

        // A shield that took part answers in place of the stance, with the pair reversed so that
        // the defender is self.
        if (shield is not null)
            shield.OnDefend(new SelfTargetPair(victim.SceneObject, Character.SceneObject), result, reaction);
        else
            victimStance.Hit(Character, reaction, skill);
    }
}
