namespace Zorvane.Runtime.Characters;

/// <summary>One play of a clip on a <see cref="GesturePlayer"/>, which keeps the ended ones to play again.</summary>
internal sealed class Gesture : Playback
{
    private GestureSettings m_Settings;
    private float m_Time;

    public Gesture(AnimationClip clip, BodyMask? mask, AnimationBlend blend, GestureSettings settings)
        : base(mask, blend, settings.Delay, settings.TransitionIn) => Begin(clip, settings);

    public AnimationClip Clip { get; private set; } = null!;
    public float Speed { get; set; }

    // Whoever waits resumes from the task queue, never in the middle of posing the figure.
    public OperationCompletion Ended { get; private set; } = null!;

    public bool IsOver => HasFadedOut || (HasStarted && m_Time >= m_Settings.Duration);

    public bool DrivesRoot => m_Settings.UsesRootMotion && HasStarted && Presence >= 1f;

    private float Weight
    {
        get
        {
            float fadeInClipSeconds = m_Settings.TransitionOut * Speed;
            float departure = fadeInClipSeconds > 0f ? (m_Settings.Duration - m_Time) / fadeInClipSeconds : 1f;
            return Soften(Math.Clamp(MathF.Min(Arrival, MathF.Min(departure, Presence)), 0f, 1f));
        }
    }

    public Gesture Replay(AnimationClip clip, BodyMask? mask, AnimationBlend blend, GestureSettings settings)
    {
        Begin(mask, blend, settings.Delay, settings.TransitionIn);
        Begin(clip, settings);
        return this;
    }

    /// <summary>Plays on, and lays this frame's root motion over that of the gestures beneath.</summary>
    public RootMotion Advance(float deltaTime, RootMotion beneath)
    {
        float before = m_Time;
        m_Time = MathF.Min(m_Time + AdvanceFades(deltaTime) * MathF.Max(Speed, 0f), m_Settings.Duration);
        if (!HasStarted)
            return beneath;

        // The clip's own fades do not shorten its path, so that a lunge covers the distance it was written with.
        if (m_Settings.UsesRootMotion)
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

    private void Begin(AnimationClip clip, GestureSettings settings) =>
        (Clip, m_Settings, Speed, m_Time, Ended) = (clip, settings, settings.Speed, 0f, OperationCompletion.Rent());
}
