namespace Zorvane.Engine;

/// <summary>The host's loudspeakers, fed once a frame with stereo pairs at <see cref="SoundClip.SAMPLE_RATE"/>.</summary>
public interface ISoundOutput
{
    /// <summary>Has a clip's samples made ahead of its first play, which would otherwise pay for them. Any thread may do it.</summary>
    void Prepare(SoundClip clip) => _ = clip.Samples;

    /// <summary>How many pairs it needs now so as not to run dry before the next frame.</summary>
    int CountWantedPairs();

    /// <summary>Takes samples in -1..1, left and right in turn.</summary>
    void Queue(ReadOnlySpan<float> samples);
}
