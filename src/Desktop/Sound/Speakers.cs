using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Zorvane.Desktop;

/// <summary>The default playback device, fed from the main thread through a stream that SDL drains at its own pace.</summary>
internal sealed unsafe class Speakers : ISoundOutput, IDisposable
{
    private const int CHANNELS = 2;
    private const int BYTES_PER_PAIR = CHANNELS * sizeof(float);

    /// <summary>Queued sound is late sound, so the queue is only as long as the device's bite and recent frames demand.</summary>
    private const double DEVICE_MARGIN_SECONDS = 0.025;
    private const double LONGEST_COVERED_FRAME_SECONDS = 0.15;
    private const double SLOW_FRAME_FORGETTING = 0.98;

    private readonly SDL_AudioStream* m_Stream;
    private readonly Stopwatch m_SinceLastFrame = new();

    /// <summary>Starts high, since the first frames are the slowest of all.</summary>
    private double m_SlowestRecentFrame = LONGEST_COVERED_FRAME_SECONDS;

    private Speakers(SDL_AudioStream* stream) => m_Stream = stream;

    /// <summary>None on a machine without a sound device, where the game plays in silence.</summary>
    public static Speakers? TryOpen()
    {
        // ALSA fills the console with complaints when it is tried without a card; a sound server may still be there.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        SDL_AudioSpec format = new()
        {
            format = SDL_AUDIO_F32,
            channels = CHANNELS,
            freq = SoundClip.SAMPLE_RATE,
        };
        SDL_AudioStream* stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream == null)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }
        SDL_ResumeAudioStreamDevice(stream);
        return new Speakers(stream);
    }

    /// <summary>On another core, while the rest of the scene loads.</summary>
    public void Prepare(SoundClip clip) => Task.Run(() => clip.Samples.Length);

    public int CountWantedPairs()
    {
        double frame = Math.Min(m_SinceLastFrame.Elapsed.TotalSeconds, LONGEST_COVERED_FRAME_SECONDS);
        m_SinceLastFrame.Restart();
        m_SlowestRecentFrame = Math.Max(frame, m_SlowestRecentFrame * SLOW_FRAME_FORGETTING);
        int needed = (int)((DEVICE_MARGIN_SECONDS + m_SlowestRecentFrame * 1.5) * SoundClip.SAMPLE_RATE);
        return needed - SDL_GetAudioStreamQueued(m_Stream) / BYTES_PER_PAIR;
    }

    public void Queue(ReadOnlySpan<float> samples)
    {
        fixed (float* first = samples)
            SDL_PutAudioStreamData(m_Stream, (nint)first, samples.Length * sizeof(float));
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(m_Stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
