namespace Zorvane.Runtime.Melee;

// A time t is the elapsed share of a run, so every clip of the sequence is dilated before it is compared with one.
public sealed partial class Skill
{
    public AttackSpeed GetSpeed(SelfTargetPair pair) =>
        new(m_SpeedAnticipation.GetSingle(pair), m_SpeedStrike.GetSingle(pair), m_SpeedRecovery.GetSingle(pair));

    /// <summary>Without a phases clip the whole animation is anticipation, whatever the speeds.</summary>
    public AttackDuration GetDuration(AttackSpeed speeds, SelfTargetPair pair)
    {
        float length = m_Animation?.Length ?? 0f;
        return ClipOn(MeleeSequence.TRACK_PHASES) is null
            ? new AttackDuration(length, 0f, 0f)
            : m_MeleeSequence.Value.GetPhasesRatios().ToDuration(length, speeds);
    }

    public AttackRatio GetPhasesDilatedRatios(AttackSpeed speeds) => m_MeleeSequence.GetPhasesDilatedRatios(speeds);

    public bool CanCancel(float t, AttackSpeed speeds) =>
        ClipOn(MeleeSequence.TRACK_CANCEL) is not { } span || Progress(span, t, speeds) < 0f;

    public bool CanUseRootMotionPosition(float t, AttackSpeed speeds) =>
        IsPast(ClipOn(MeleeSequence.TRACK_ROOT_MOTION_POSITION), t, speeds);

    public bool CanUseRootMotionRotation(float t, AttackSpeed speeds) =>
        IsPast(ClipOn(MeleeSequence.TRACK_ROOT_MOTION_ROTATION), t, speeds);

    /// <returns>From 0 to 1 through the warping window; -1 outside it and while its conditions fail.</returns>
    public float MotionWarpingRatio(float t, AttackSpeed speeds, SelfTargetPair pair) =>
        GetMotionWarp() is { } window && window.CheckConditions(pair) ? Progress(window, t, speeds) : -1f;

    public ClipMeleeMotionWarping? GetMotionWarp() =>
        ClipOn(MeleeSequence.TRACK_MOTION_WARPING) as ClipMeleeMotionWarping;

    private TimelineClip? ClipOn(int track) =>
        m_MeleeSequence.Value.Tracks[track].Clips is [var first, ..] ? first : null;

    private bool IsPast(TimelineClip? point, float t, AttackSpeed speeds) =>
        point is null || t > m_MeleeSequence.GetDilated(point.Start, speeds);

    /// <returns>-1 outside the clip, whose ends belong to it. One of no length is complete at its only moment.</returns>
    private float Progress(TimelineClip clip, float t, AttackSpeed speeds)
    {
        float start = m_MeleeSequence.GetDilated(clip.Start, speeds);
        float end = m_MeleeSequence.GetDilated(clip.End, speeds);
        if (!(t >= start && t <= end))
            return -1f;
        return end > start ? (t - start) / (end - start) : 1f;
    }
}
