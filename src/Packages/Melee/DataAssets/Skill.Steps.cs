namespace Zorvane.Runtime.Melee;

public sealed partial class Skill
{
    /// <param name="character">The attacker.</param>
    /// <param name="duration">Seconds of the clip to play.</param>
    /// <param name="speeds">The gesture starts at the first; the caller changes it with the phases.</param>
    /// <param name="cancellation">The token of this run, which <see cref="Stop"/> marks.</param>
    /// <param name="pair">Kept for as long as the skill's lists run.</param>
    public void Run(
        Character character,
        float duration,
        AttackSpeed speeds,
        CancelMeleeSequence cancellation,
        SelfTargetPair pair
    )
    {
        m_OnStart.Start(pair);

        // The list may have stopped the skill already, and nothing would then stop its gesture.
        if (cancellation.IsCancelled)
            return;

        var settings = new GestureSettings(
            duration,
            Speed: speeds.Anticipation,
            UsesRootMotion: m_Motion != MeleeMotion.None,
            TransitionIn: m_TransitionIn,
            TransitionOut: m_TransitionOut
        );
        character.Animation.Gestures.Play(m_Animation, m_Mask, AnimationBlend.Blend, settings).Forget(character);

        AttackDuration phases = GetDuration(speeds, pair);
        m_MeleeSequence
            .Run(ReadableName.Of(Name), character.TimeMode, speeds, phases, m_Animation, cancellation, pair)
            .Forget(character);
        m_Effects.Play(m_Effects.GetSoundUse(pair), pair);
    }

    public void Stop(Character character, CancelMeleeSequence cancellation, SelfTargetPair pair)
    {
        m_OnFinish.Start(pair);
        character.Animation.Gestures.Stop(m_Animation, 0f, m_TransitionOut);
        cancellation.IsCancelled = true;
    }

    public void OnStrike(SelfTargetPair pair) => m_Effects.Play(m_Effects.GetSoundStrike(pair), pair);

    public void OnHit(SelfTargetPair pair, Vector3 point, Vector3 direction)
    {
        if (m_Effects.HitPause)
        {
            TimeScaleLayers.SetFor(
                m_Effects.HitPauseTimeScale,
                m_Effects.HitPauseDuration,
                m_Effects.HitPauseDelay,
                LAYER_TIME_SCALE
            );
        }

        m_Effects.Play(m_Effects.GetSoundHit(pair), pair);
        SkillEffects.Spawn(m_Effects.GetHitEffect(pair), point, direction);
        m_OnHit.Start(pair);
    }

    public void OnBlocked(SelfTargetPair pair, ReactionRequest request) =>
        m_Effects.Play(m_Effects.GetSoundBlocked(pair), pair);

    /// <summary>The attacker reels by the first of its weapons that has a reaction for it, which ends the skill.</summary>
    public void OnParried(SelfTargetPair pair, ReactionRequest request)
    {
        m_Effects.Play(m_Effects.GetSoundParried(pair), pair);
        if (pair.FindOnSelf<Character>() is not { } attacker)
            return;

        IEnumerable<HitReaction?> reactions = attacker.Combat.Weapons.Select(weapon => weapon.Asset.ParriedReaction);
        if (reactions.OfType<HitReaction>().FirstOrDefault() is { } reaction)
            MeleeStance.Of(attacker).PlayReaction(pair.Target, request, reaction, canFallback: false);
    }
}
