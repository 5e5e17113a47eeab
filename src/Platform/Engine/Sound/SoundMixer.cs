namespace Zorvane.Engine;

/// <summary>Advances every voice once a frame and, when the host has loudspeakers, mixes them into stereo for it.</summary>
public static class SoundMixer
{
    public const float DEFAULT_RANGE = 60f;

    /// <summary>Beyond this many the oldest single sound makes way, which bounds the cost of a crowd.</summary>
    private const int MOST_VOICES = 64;
    private const int PAIRS_PER_BLOCK = 1024;

    /// <summary>Below this level samples pass unchanged; above it they bend towards 1 instead of clipping.</summary>
    private const float LIMITER_KNEE = 0.7f;

    private static readonly List<SoundVoice> s_Voices = [];
    private static readonly float[] s_Block = new float[PAIRS_PER_BLOCK * 2];
    private static ISoundOutput? s_Output;

    /// <summary>Scales everything that is heard.</summary>
    public static SoundGroup Master { get; } = new();

    /// <summary>Oldest first. A voice that has ended stays until its last samples are mixed.</summary>
    public static IReadOnlyList<SoundVoice> Voices => s_Voices;

    public static void Play(SoundVoice voice)
    {
        if (s_Voices.Count(other => other.IsPlaying) >= MOST_VOICES)
            s_Voices.Find(other => other.IsPlaying && !other.Loops)?.Stop();
        voice.Advance(0f);
        voice.IsInMixer = true;
        s_Voices.Add(voice);
    }

    private static void Update()
    {
        foreach (SoundVoice voice in s_Voices)
            voice.Advance(FrameClock.RealDeltaTime);
        for (int wanted = s_Output?.CountWantedPairs() ?? 0; wanted > 0; wanted -= PAIRS_PER_BLOCK)
            s_Output!.Queue(Mix(s_Block.AsSpan(0, Math.Min(wanted, PAIRS_PER_BLOCK) * 2)));

        int kept = 0;
        for (int index = 0; index < s_Voices.Count; index++)
        {
            SoundVoice voice = s_Voices[index];
            if (voice.IsPlaying || (s_Output != null && voice.HasSamplesLeft))
                s_Voices[kept++] = voice;
            else
                voice.IsInMixer = false;
        }
        s_Voices.RemoveRange(kept, s_Voices.Count - kept);
    }

    private static Span<float> Mix(Span<float> block)
    {
        block.Clear();
        Transform? ears = SoundListener.Active?.Transform ?? Camera.Main?.Transform;
        foreach (SoundVoice voice in s_Voices)
            voice.MixInto(block, ears);
        foreach (ref float sample in block)
        {
            sample *= Master.Level;
            float excess = (Math.Abs(sample) - LIMITER_KNEE) / (1f - LIMITER_KNEE);
            if (excess > 0f)
                sample = MathF.CopySign(float.Lerp(LIMITER_KNEE, 1f, MathF.Tanh(excess)), sample);
        }
        return block;
    }

    [OnLoad(LoadPhase.Earliest)]
    private static void Reset()
    {
        foreach (SoundVoice voice in s_Voices)
            voice.IsInMixer = false;
        s_Voices.Clear();
        s_Output = Host.Current.Find<ISoundOutput>();
        Master.Level = 1f;
        EngineLoop.Subscribe(FrameStep.BeforeDrawing, Update);
    }
}
