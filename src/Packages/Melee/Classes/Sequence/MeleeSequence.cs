namespace Zorvane.Runtime.Melee;

/// <summary>
/// The timeline of a skill. Its clips are written as fractions of the animation at speed 1; since each phase plays at
/// a speed of its own, every one of them is dilated to the fraction of the run at which that pose really shows.
/// </summary>
public sealed class MeleeSequence : TimelineSequence
{
    public const int TRACK_PHASES = 0;
    public const int TRACK_CANCEL = 1;
    public const int TRACK_ROOT_MOTION_POSITION = 2;
    public const int TRACK_ROOT_MOTION_ROTATION = 3;
    public const int TRACK_MOTION_WARPING = 4;
    public const int TRACK_INSTRUCTIONS = 5;

    private static readonly AttackRatio ALL_ANTICIPATION = new(1f, 0f, 0f);

    [Authored]
    private TrackMeleePhases m_Phases = new();

    [Authored]
    private TrackMeleeCancel m_Cancel = new();

    [Authored]
    private TrackMeleeRootMotionPosition m_RootMotionPosition = new();

    [Authored]
    private TrackMeleeRootMotionRotation m_RootMotionRotation = new();

    [Authored]
    private TrackMeleeMotionWarping m_MotionWarping = new();

    [Authored]
    private InstructionTrack m_Instructions = new();

    private TimeMode m_TimeMode = TimeMode.Game;
    private AttackSpeed m_Speed;
    private AttackDuration m_Duration;
    private ICancellationToken? m_Cancellable;
    private AnimationClip? m_Animation;

    // Listed at first use, because loading and copying replace the tracks that the constructor made.
    public override IReadOnlyList<TimelineTrack> Tracks =>
        field ??= [m_Phases, m_Cancel, m_RootMotionPosition, m_RootMotionRotation, m_MotionWarping, m_Instructions];

    public override float Duration => m_Animation is null ? 0f : m_Duration.Total;

    public override ICancellationToken? CancellationToken => m_Cancellable;

    public override TimeMode TimeMode => m_TimeMode;

    public override float Dilate(float t) => GetDilated(t, m_Speed);

    public Operation Run(
        TimeMode timeMode,
        AttackSpeed speed,
        AttackDuration duration,
        AnimationClip? animation,
        ICancellationToken? cancellable,
        SelfTargetPair pair
    )
    {
        (m_TimeMode, m_Speed, m_Duration, m_Animation, m_Cancellable) = (
            timeMode,
            speed,
            duration,
            animation,
            cancellable
        );
        return Play(pair);
    }

    public AttackRatio GetPhasesRatios() =>
        m_Phases.Clip is { } strike
            ? new AttackRatio(strike.Start, strike.Duration, 1f - strike.End)
            : ALL_ANTICIPATION;

    /// <summary>All 0 when no phase takes any time.</summary>
    public AttackRatio GetPhasesDilatedRatios(AttackSpeed speed)
    {
        if (m_Phases.Clip is null)
            return ALL_ANTICIPATION;

        AttackDuration phases = GetPhasesRatios().ToDuration(1f, speed);
        float total = phases.Total;
        return total > 0f
            ? new AttackRatio(phases.Anticipation / total, phases.Strike / total, phases.Recovery / total)
            : default;
    }

    /// <summary>The fraction of a run at which the given fraction of the animation shows.</summary>
    public float GetDilated(float t, AttackSpeed speed)
    {
        AttackRatio written = GetPhasesRatios();
        AttackRatio dilated = GetPhasesDilatedRatios(speed);
        return Stretch(t, written.Anticipation, dilated.Anticipation)
            + Stretch(t - written.Anticipation, written.Strike, dilated.Strike)
            + Stretch(t - (written.Anticipation + written.Strike), written.Recovery, dilated.Recovery);
    }

    private static float Stretch(float intoPhase, float written, float dilated) =>
        written > 0f ? dilated * Scalars.Clamp01(intoPhase / written) : 0f;
}
