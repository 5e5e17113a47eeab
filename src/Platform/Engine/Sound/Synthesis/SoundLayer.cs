namespace Zorvane.Engine;

/// <summary>One voice of a clip: a wave that is filtered and shaped by an envelope. Times are seconds.</summary>
public sealed class SoundLayer : IAfterLoad
{
    /// <summary>A decaying layer has fallen by 60 dB when its decay time is over.</summary>
    private const float DECAY_STEEPNESS = 6.9f;

    [Authored]
    private Waveform m_Wave = Waveform.Sine;

    /// <summary>Hertz; several values make a sweep. The same holds for the two cutoffs.</summary>
    [Authored]
    private float[] m_Frequency = [440f];

    /// <summary>Multiples of the frequency that sound together. Each is softer and dies sooner than the one before.</summary>
    [Authored]
    private float[] m_Partials = [1f];

    [Authored]
    private float[] m_LowPass = [];

    [Authored]
    private float[] m_HighPass = [];

    /// <summary>0.7 is flat; more makes the filters ring at their cutoffs.</summary>
    [Authored]
    private float m_Resonance = 0.7f;

    [Authored]
    private float m_Volume = 1f;

    [Authored]
    private float m_Delay;

    [Authored]
    private float m_Attack = 0.002f;

    /// <summary>From the end of the attack to silence; 0 holds the level to the end of the clip.</summary>
    [Authored]
    private float m_Decay;

    /// <summary>How often a second the level swells and sinks; 0 keeps it steady.</summary>
    [Authored]
    private float m_Tremolo;

    public void OnAfterLoad()
    {
        float[] positives = [.. m_Frequency, .. m_Partials, .. m_LowPass, .. m_HighPass, m_Resonance];
        if (m_Frequency.Length == 0 || positives.Any(value => value <= 0f))
            throw new ContentException("A sound layer's frequencies, partials, cutoffs and resonance must be above 0.");
        if (m_Delay < 0f || m_Attack < 0f || m_Decay < 0f)
            throw new ContentException("A sound layer's delay, attack and decay cannot be negative.");
    }

    internal void AddTo(float[] samples, Random noise)
    {
        const float STEP = 1f / SoundClip.SAMPLE_RATE;
        float length = m_Decay > 0f ? m_Attack + m_Decay : samples.Length * STEP - m_Delay;
        int first = (int)(m_Delay / STEP);
        int count = Math.Min((int)(length / STEP), samples.Length - first);
        ResonantFilter lowPass = default;
        ResonantFilter highPass = default;
        double cycles = 0;
        for (int i = 0; i < count; i++)
        {
            float time = i * STEP;
            float progress = time / length;
            float cyclesPerSample = Sweep.At(m_Frequency, progress) * STEP;
            cycles += cyclesPerSample;
            float decay = m_Decay > 0f && time > m_Attack ? DECAY_STEEPNESS * (time - m_Attack) / m_Decay : 0f;

            float value = 0f;
            for (int partial = 0; partial < m_Partials.Length; partial++)
            {
                double turns = cycles * m_Partials[partial];
                float phase = (float)(turns - Math.Floor(turns));
                value +=
                    Wave(phase, cyclesPerSample, noise) * MathF.Exp(-decay * partial * 0.25f) / (1f + partial * 0.6f);
            }
            if (m_LowPass.Length > 0)
                value = lowPass.Pass(value, Sweep.At(m_LowPass, progress), m_Resonance).Low;
            if (m_HighPass.Length > 0)
                value = highPass.Pass(value, Sweep.At(m_HighPass, progress), m_Resonance).High;

            float envelope = time < m_Attack ? time / m_Attack : MathF.Exp(-decay);
            float swell = 0.7f + 0.3f * MathF.Cos(MathF.Tau * m_Tremolo * time);
            samples[first + i] += value * envelope * swell * m_Volume;
        }
    }

    private float Wave(float phase, float cyclesPerSample, Random noise) =>
        m_Wave switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * phase),
            Waveform.Triangle => 1f - 4f * Math.Abs(phase - 0.5f),
            Waveform.Saw => 2f * phase - 1f,
            Waveform.Square => phase < 0.5f ? 1f : -1f,
            Waveform.Crackle when noise.NextSingle() >= cyclesPerSample => 0f,
            _ => 2f * noise.NextSingle() - 1f,
        };
}
