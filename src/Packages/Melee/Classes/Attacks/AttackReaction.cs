namespace Zorvane.Runtime.Melee;

/// <summary>Reels from a blow or a parry for the length of a hit reaction.</summary>
public sealed class AttackReaction(Attacks attacks) : TAttackState(attacks)
{
    private float m_StartTime;
    private SelfTargetPair m_Args = new();

    /// <summary>The last reaction played; an entry that plays none leaves it as it was.</summary>
    private HitReaction? m_CurrentReaction;
    private float m_CurrentDuration;
    private float m_CancelTime;

    public override MeleePhase Phase => MeleePhase.Reaction;

    public override bool CanCancel => CurrentTime >= m_StartTime + m_CancelTime;

    protected override void Enter()
    {
        m_StartTime = CurrentTime;
        SelfTargetPair pair = m_Args = StancePair.Copy();
        Character.Busy.MarkBusy();

        ReactionResult result = Attacks.ReactionFallback
            ? Character.Combat.PlayHitReaction(Attacks.ReactionInput, pair, Attacks.ReactionAsset)
            : Attacks.ReactionAsset?.Play(Character, pair, Attacks.ReactionInput) ?? ReactionResult.None;

        // The reaction's own instructions may have moved the machine on, and no exit would undo what follows.
        if (Attacks.Current != this || m_Args != pair)
            return;

        if (result.Reaction is not { } reaction)
        {
            Attacks.ToNone();
            return;
        }

        m_CancelTime = result.CancelTime;
        m_CurrentReaction = reaction;
        m_CurrentDuration =
            result.Speed > 0f ? MathF.Max(result.Length / result.Speed - reaction.TransitionOut, 0f) : 0f;
        Character.Driver.SetGravityFactor(GRAVITY_INFLUENCE_KEY, result.Gravity);
    }

    protected override void WhenUpdate(Attacks machine)
    {
        if (TakesKeysAt(CurrentTime))
            Attacks.ToNone();
    }

    /// <summary>Over, when idle takes the waiting keys.</summary>
    protected override bool TakesKeysAt(float time) => time - m_StartTime > m_CurrentDuration;

    protected override void Exit()
    {
        Character.Busy.MarkAvailable();
        Character.Driver.RemoveGravityFactor(GRAVITY_INFLUENCE_KEY);
        if (m_CurrentReaction is not null)
            Character.Animation.Gestures.StopAll(0f, m_CurrentReaction.TransitionOut);
    }
}
