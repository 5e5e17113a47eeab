namespace Zorvane.Runtime.Characters;

/// <summary>A velocity that takes the place of a character's own walking for a while and then fades out.</summary>
internal struct TimedPush(Vector3 velocity, float duration, float fade)
{
    private float m_Elapsed;

    public readonly Vector3 Velocity => velocity;

    /// <summary>
    /// Moves on by one frame and gives the push's mean share of that frame, from 1 down to 0. Taking the mean rather
    /// than a sample makes a dash cover the same ground at any frame rate.
    /// </summary>
    public float Advance(float deltaTime)
    {
        if (m_Elapsed >= duration + fade)
            return 0f;

        float before = WeightedSeconds(m_Elapsed);
        m_Elapsed += deltaTime;
        return (WeightedSeconds(m_Elapsed) - before) / deltaTime;
    }

    private readonly float WeightedSeconds(float elapsed)
    {
        float fading = Math.Clamp(elapsed - duration, 0f, fade);
        return MathF.Min(elapsed, duration) + (fading > 0f ? fading - fading * fading / (2f * fade) : 0f);
    }
}
