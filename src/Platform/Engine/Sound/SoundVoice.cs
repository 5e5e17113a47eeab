namespace Zorvane.Engine;

/// <summary>
/// One playing of a clip. What the game can read of it follows the frame clock alone, and the mixer keeps its own place
/// in the samples, so a game plays out the same with and without a sound device.
/// </summary>
public sealed class SoundVoice(SoundClip clip)
{
    private float m_SecondsPlayed;
    private float m_Fade = 1f;
    private float m_FadePerSecond;
    private bool m_IsStopped;
    private Vector3 m_Position;
    private double m_Cursor;
    private Vector2? m_LastGains;

    public SoundClip Clip { get; } = clip;
    public float Volume { get; set; } = 1f;

    /// <summary>The playback speed: 2 is an octave higher and half as long.</summary>
    public float Pitch { get; set; } = 1f;
    public bool Loops { get; init; }
    public SoundGroup? Group { get; init; }

    /// <summary>On game time the sound slows and stops with the time scale.</summary>
    public TimeMode TimeMode { get; init; } = TimeMode.Real;

    /// <summary>The object the sound comes from. When it is destroyed a loop ends, and a single sound rings out in place.</summary>
    public SceneObject? Origin { get; init; }

    /// <summary>Whether the sound is panned towards its origin and fades with the listener's distance from it.</summary>
    public bool IsSpatial { get; init; }

    /// <summary>Metres from the listener at which a spatial sound falls silent.</summary>
    public float Range { get; init; } = SoundMixer.DEFAULT_RANGE;

    public bool IsPlaying => !m_IsStopped && (Loops || m_SecondsPlayed < Clip.Length);

    /// <summary>Whether the mixer holds the voice, which it does from its start until its last samples are mixed.</summary>
    internal bool IsInMixer { get; set; }

    internal bool HasSamplesLeft =>
        m_IsStopped ? m_LastGains.GetValueOrDefault() != Vector2.Zero : m_Cursor < Clip.Samples.Length;

    private float Speed => Math.Max(Pitch * (TimeMode == TimeMode.Game ? FrameClock.TimeScale : 1f), 0f);

    /// <summary>Plays the clip again from its start, as a new voice would. Only for a voice that the mixer has let go of.</summary>
    internal void Restart()
    {
        (m_SecondsPlayed, m_Fade, m_FadePerSecond, m_IsStopped) = (0f, 1f, 0f, false);
        (m_Position, m_Cursor, m_LastGains) = (Vector3.Zero, 0d, null);
    }

    public void FadeIn(float seconds) => (m_Fade, m_FadePerSecond) = seconds > 0f ? (0f, 1f / seconds) : (1f, 0f);

    public void Stop(float fadeSeconds = 0f)
    {
        if (fadeSeconds > 0f)
            m_FadePerSecond = -1f / fadeSeconds;
        else
            m_IsStopped = true;
    }

    internal void Advance(float realSeconds)
    {
        m_SecondsPlayed += realSeconds * Speed;
        m_Fade = Math.Clamp(m_Fade + m_FadePerSecond * realSeconds, 0f, 1f);
        m_IsStopped |= (m_Fade == 0f && m_FadePerSecond < 0f) || (Loops && Origin is { IsDestroyed: true });
        if (IsSpatial && Origin.Exists())
            m_Position = Origin.Transform.Position;
    }

    /// <summary>Adds the next stretch to interleaved stereo. The gains glide across it, since a step would click.</summary>
    internal void MixInto(Span<float> block, Transform? ears)
    {
        ReadOnlySpan<float> samples = Clip.Samples;
        float speed = Speed;
        Vector2 gains = m_IsStopped || speed == 0f ? Vector2.Zero : new Vector2(Level * m_Fade * (Group?.Level ?? 1f));
        if (IsSpatial && Origin != null && ears != null)
            gains *= SoundListener.GetGains(ears, m_Position, Range);

        Vector2 gain = m_LastGains ?? gains;
        Vector2 glide = (gains - gain) / (block.Length / 2);
        m_LastGains = gains;
        for (int i = 0; i < block.Length && m_Cursor < samples.Length; i += 2)
        {
            int index = (int)m_Cursor;
            float sample = float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(m_Cursor - index));
            gain += glide;
            block[i] += sample * gain.X;
            block[i + 1] += sample * gain.Y;
            m_Cursor += speed;
            if (Loops && m_Cursor >= samples.Length)
                m_Cursor %= samples.Length;
        }
    }

    private float Level => Volume > 0f ? Volume : 0f;
}
