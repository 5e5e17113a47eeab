/*
 * Joins four fixed tracks, for position, rotation, gravity and instructions, into one timeline
 * whose timing is given anew for each run. Run stores the values in fields that the overridden
 * properties read, then starts to play. A second Run on the same instance would overwrite the
 * first one's values, which is why RunTraverseSequence plays copies.
 */
namespace Zorvane.Runtime.Traversal;

/// <summary>The timeline that corrects a character while a link's clip plays.</summary>
public sealed class TraverseSequence : TimelineSequence
{
    /// <summary>
    /// These numbers are indexes into Tracks and must change together with its order.
    /// </summary>
    public const int TRACK_MOTION_WARPING_POSITION = 0;
    public const int TRACK_MOTION_WARPING_ROTATION = 1;
    public const int TRACK_GRAVITY = 2;
    public const int TRACK_INSTRUCTIONS = 3;

    [Authored]
    private TrackTraverseMotionWarpingPosition m_Position = new();

    [Authored]
    private TrackTraverseMotionWarpingRotation m_Rotation = new();

    [Authored]
    private TrackTraverseGravity m_Gravity = new();

    [Authored]
    private InstructionTrack m_Instructions = new();

    private TimeMode m_TimeMode;
    private ICancellationToken? m_Cancellable;
    private float m_Duration;
    private AnimationClip? m_Animation;

    /// <summary>
    /// Built on the first read and then kept, so a track field replaced later would not show up in
    /// it.
    /// </summary>
    public override IReadOnlyList<TimelineTrack> Tracks =>
        field ??= [m_Position, m_Rotation, m_Gravity, m_Instructions];
    public override float Duration => m_Duration;
    public override ICancellationToken? CancellationToken => m_Cancellable;
    public override TimeMode TimeMode => m_TimeMode;

    /// <summary>The clip that the sequence accompanies.</summary>
    public AnimationClip? Animation => m_Animation;

    /// <param name="duration">Seconds, with the speed already allowed for.</param>
    public Operation Run(
        TimeMode timeMode,
        float speed,
        float duration,
        AnimationClip? animation,
        ICancellationToken? cancellable,
        SelfTargetPair pair
    )
    {
        (m_TimeMode, m_Cancellable, m_Animation, Speed, m_Duration) = (
            timeMode,
            cancellable,
            animation,
            speed,
            duration
        );
        // Comes last, because playing relies on the duration, time mode and token set above.
        return Play(pair);
    }
}
