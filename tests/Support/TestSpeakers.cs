namespace Zorvane.Tests;

/// <summary>Records what the mixer plays, at the pace of the test's clock.</summary>
public sealed class TestSpeakers(SteppedTime time) : ISoundOutput
{
    private long m_PairsPlayed = (long)(time.Seconds * SoundClip.SAMPLE_RATE);

    /// <summary>Left in X and right in Y.</summary>
    public List<Vector2> Heard { get; } = [];

    public int CountWantedPairs() => (int)((long)(time.Seconds * SoundClip.SAMPLE_RATE) - m_PairsPlayed);

    public void Queue(ReadOnlySpan<float> samples)
    {
        m_PairsPlayed += samples.Length / 2;
        for (int i = 0; i < samples.Length; i += 2)
            Heard.Add(new Vector2(samples[i], samples[i + 1]));
    }

    /// <summary>The loudest sample on each side since the last call.</summary>
    public Vector2 TakePeaks()
    {
        Vector2 peaks = Heard.Aggregate(Vector2.Zero, (peak, pair) => Vector2.Max(peak, Vector2.Abs(pair)));
        Heard.Clear();
        return peaks;
    }
}
