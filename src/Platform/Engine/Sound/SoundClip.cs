namespace Zorvane.Engine;

/// <summary>An audio clip: one channel of samples, synthesised from layers and scaled to peak at its volume.</summary>
public sealed class SoundClip : DataAsset, IAfterLoad
{
    public const int SAMPLE_RATE = 44100;

    private const float SHORTEST_LENGTH = 0.01f;
    private const float LONGEST_LENGTH = 60f;
    private const float END_FADE_SECONDS = 0.005f;

    /// <summary>A clip has noise of its own, so making it neither draws on nor depends on the game's random numbers.</summary>
    private const int NOISE_SEED = 1;

    [Authored]
    private SoundLayer[] m_Layers = [];

    [Authored]
    private float m_Volume = 0.7f;

    /// <summary>Blends the end into the start, so the clip repeats without a click.</summary>
    [Authored]
    private bool m_Seamless;

    private readonly Lazy<float[]> m_Samples;

    public SoundClip() => m_Samples = new(Synthesise);

    /// <summary>In seconds.</summary>
    [Authored]
    public float Length { get; private set; } = 0.5f;

    public ReadOnlySpan<float> Samples => m_Samples.Value;

    public void OnAfterLoad()
    {
        if (Length is not (>= SHORTEST_LENGTH and <= LONGEST_LENGTH))
            throw new ContentException(
                $"A sound's length must be between a hundredth of a second and {LONGEST_LENGTH} seconds."
            );
        Host.Current.Find<ISoundOutput>()?.Prepare(this);
    }

    private float[] Synthesise()
    {
        int count = (int)(Length * SAMPLE_RATE);
        int overlap = m_Seamless ? count / 8 : 0;
        var samples = new float[count + overlap];
        var noise = new Random(NOISE_SEED);
        foreach (SoundLayer layer in m_Layers)
            layer.AddTo(samples, noise);

        for (int i = 0; i < overlap; i++)
        {
            (float rising, float falling) = MathF.SinCos(MathF.PI / 2f * i / overlap);
            samples[i] = samples[i] * rising + samples[count + i] * falling;
        }
        Array.Resize(ref samples, count);

        float gain = m_Volume / Math.Max(samples.Max(Math.Abs), 1e-6f);
        for (int i = 0; i < count; i++)
            samples[i] *= gain * (m_Seamless ? 1f : Math.Min((count - 1 - i) / (END_FADE_SECONDS * SAMPLE_RATE), 1f));
        return samples;
    }
}
