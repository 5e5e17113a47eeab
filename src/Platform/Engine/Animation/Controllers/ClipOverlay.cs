namespace Zorvane.Engine;

/// <summary>A clip that fades in over a pose while it is wanted, and out again when it is not.</summary>
internal struct ClipOverlay
{
    private AnimationClip? m_Clip;
    private bool m_IsWanted;
    private float m_Time;
    private float m_Weight;

    /// <param name="wanted">The clip to show, from its start if it was not showing; none to fade out.</param>
    /// <param name="fadeIn">Seconds.</param>
    /// <param name="fadeOut">Seconds.</param>
    public void Advance(AnimationClip? wanted, float deltaTime, float fadeIn, float fadeOut)
    {
        // Another clip waits until this one has faded, since exchanging them at weight would make the pose jump.
        if (wanted is not null && (m_Weight == 0f || (!m_IsWanted && wanted == m_Clip)))
            (m_Clip, m_Time) = (wanted, 0f);

        m_IsWanted = wanted is not null && wanted == m_Clip;
        m_Time += deltaTime;
        float seconds = wanted is null ? fadeOut : fadeIn;
        m_Weight = Math.Clamp(m_Weight + (m_IsWanted ? deltaTime : -deltaTime) / seconds, 0f, 1f);
    }

    public readonly void Apply(ref Pose pose)
    {
        if (m_Weight == 0f)
            return;

        m_Clip!.Sample(m_Time, out Pose sample);
        pose.BlendTowards(sample, Hermite.Basis(m_Weight).Z);
    }
}
