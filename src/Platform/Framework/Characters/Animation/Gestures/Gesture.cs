namespace Zorvane.Runtime.Characters;

/// <summary>One play of a clip on a <see cref="GesturePlayer"/>.</summary>
internal sealed class Gesture(AnimationClip clip, BodyMask? mask, AnimationBlend blend, GestureSettings settings)
    : Playback(mask, blend, settings.Delay, settings.TransitionIn)
{
    private float m_Time;

    public AnimationClip Clip { get; } = clip;
    public float Speed { get; set; } = settings.Speed;

    // Whoever waits resumes from the task queue, never in the middle of posing the figure.
    public TaskCompletionSource Ended { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public bool IsOver => HasFadedOut || (HasStarted && m_Time >= settings.Duration);

    public bool DrivesRoot => settings.UsesRootMotion && HasStarted && Presence >= 1f;

    private float Weight
    {
        get
        {
            float fadeInClipSeconds = settings.TransitionOut * Speed;
            float departure = fadeInClipSeconds > 0f ? (settings.Duration - m_Time) / fadeInClipSeconds : 1f;
            return Soften(Math.Clamp(MathF.Min(Arrival, MathF.Min(departure, Presence)), 0f, 1f));
        }
    }

    /// <summary>Plays on, and lays this frame's root motion over that of the gestures beneath.</summary>
    public RootMotion Advance(float deltaTime, RootMotion beneath)
    {
        float before = m_Time;
        m_Time = MathF.Min(m_Time + AdvanceFades(deltaTime) * MathF.Max(Speed, 0f), settings.Duration);
        if (!HasStarted)
            return beneath;

        // The clip's own fades do not shorten its path, so that a lunge covers the distance it was written with.
        if (settings.UsesRootMotion)
            return RootMotion.Lerp(beneath, Clip.MotionBetween(before, m_Time), Presence);

        bool takesOverLegs = Blend == AnimationBlend.Blend && Mask?.Contains(Bone.Hips) != false;
        return takesOverLegs ? RootMotion.Lerp(beneath, default, Weight) : beneath;
    }

    public void Apply(ref Pose pose)
    {
        Clip.Sample(m_Time, out Pose sample);
        if (Blend == AnimationBlend.Blend)
        {
            pose.BlendTowards(sample, Weight, Mask);
            return;
        }

        Clip.Sample(0f, out Pose first);
        pose.AddChange(first, sample, Weight, Mask);
    }
}
