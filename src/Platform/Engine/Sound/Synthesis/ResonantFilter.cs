namespace Zorvane.Engine;

/// <summary>A two-pole state-variable filter, in the trapezoidal form that stays stable while its cutoff sweeps.</summary>
internal struct ResonantFilter
{
    private float m_Band;
    private float m_Low;

    public (float Low, float High) Pass(float input, float cutoff, float resonance)
    {
        float gain = MathF.Tan(MathF.PI * Math.Min(cutoff / SoundClip.SAMPLE_RATE, 0.49f));
        float damping = 1f / resonance;
        float band = (m_Band + gain * (input - m_Low)) / (1f + gain * (gain + damping));
        float low = m_Low + gain * band;
        (m_Band, m_Low) = (2f * band - m_Band, 2f * low - m_Low);
        return (low, input - damping * band - low);
    }
}
