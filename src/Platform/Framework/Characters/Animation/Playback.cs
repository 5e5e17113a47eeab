namespace Zorvane.Runtime.Characters;

/// <summary>What a gesture and a state have in common: a delayed start, a fade in, and a stop that fades out.</summary>
internal abstract class Playback
{
    private float m_Age;
    private float m_StopDelay;
    private float m_StopTransition;
    private float m_TransitionIn;

    protected Playback(BodyMask? mask, AnimationBlend blend, float delay, float transitionIn) =>
        Begin(mask, blend, delay, transitionIn);

    public BodyMask? Mask { get; private set; }
    public AnimationBlend Blend { get; private set; }
    public bool HasStarted => m_Age >= 0f;
    public bool HasFadedOut => Presence <= 0f;

    /// <summary>1 until a stop takes hold, and from then on falling to 0.</summary>
    protected float Presence { get; private set; }

    /// <summary>From 0 before the start to 1 once the transition in is over.</summary>
    protected float Arrival =>
        !HasStarted ? 0f
        : m_Age >= m_TransitionIn ? 1f
        : m_Age / m_TransitionIn;

    /// <summary>Starts over, as if new: a playback that has ended can serve again.</summary>
    protected void Begin(BodyMask? mask, AnimationBlend blend, float delay, float transitionIn)
    {
        (Mask, Blend, m_TransitionIn) = (mask, blend, transitionIn);
        (m_Age, m_StopDelay, m_StopTransition, Presence) = (-MathF.Max(delay, 0f), float.PositiveInfinity, 0f, 1f);
    }

    /// <summary>Of several stops, the one that ends first holds.</summary>
    public void Stop(float delay, float transition)
    {
        (delay, transition) = (MathF.Max(delay, 0f), MathF.Max(transition, 0f));
        if (delay + transition * Presence < m_StopDelay + m_StopTransition * Presence)
            (m_StopDelay, m_StopTransition) = (delay, transition);
        if (delay + transition == 0f)
            Presence = 0f;
    }

    /// <summary>Takes the corners off a linear fade.</summary>
    protected static float Soften(float weight) => weight * weight * (3f - 2f * weight);

    /// <returns>The seconds of this frame that lie after the start.</returns>
    protected float AdvanceFades(float deltaTime)
    {
        m_Age += deltaTime;
        float stopping = deltaTime - m_StopDelay;
        m_StopDelay = MathF.Max(-stopping, 0f);
        if (stopping >= 0f)
            Presence = m_StopTransition > 0f ? MathF.Max(Presence - stopping / m_StopTransition, 0f) : 0f;

        return Math.Clamp(m_Age, 0f, deltaTime);
    }
}
