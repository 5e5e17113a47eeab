namespace Zorvane.Runtime.Melee;

/// <summary>A skill's sequence as it was written, which answers questions and is the template of every run's copy.</summary>
[Unwrapped]
public sealed class RunMeleeSequence : PooledRunner<MeleeSequence>
{
    public const int PREWARM_COUNTER = 3;

    [Authored]
    private MeleeSequence m_Sequence = new();

    public override MeleeSequence Value => m_Sequence;

    public T? GetTrack<T>()
        where T : TimelineTrack => m_Sequence.GetTrack<T>();

    /// <inheritdoc cref="MeleeSequence.GetDilated"/>
    public float GetDilated(float t, AttackSpeed speed) => m_Sequence.GetDilated(t, speed);

    /// <inheritdoc cref="MeleeSequence.GetPhasesDilatedRatios"/>
    public AttackRatio GetPhasesDilatedRatios(AttackSpeed speed) => m_Sequence.GetPhasesDilatedRatios(speed);

    /// <summary>A runner whose run fails is in no known state, and so does not go back to the pool.</summary>
    public async Operation Run(
        string name,
        TimeMode timeMode,
        AttackSpeed speed,
        AttackDuration duration,
        AnimationClip? animation,
        ICancellationToken? token,
        SelfTargetPair pair
    )
    {
        if (Pick(new RunnerConfiguration(name, token), PREWARM_COUNTER) is not { } runner)
            return;

        await runner.Value.Run(timeMode, speed, duration, animation, runner.Configuration.Token, pair);
        Restore(runner);
    }

    protected override Runner<MeleeSequence> CreateRunner(MeleeSequence copy) => new RunnerMeleeSequence(copy);
}
