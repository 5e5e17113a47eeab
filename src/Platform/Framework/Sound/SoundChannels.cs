namespace Zorvane.Runtime.Common;

public static class SoundChannels
{
    /// <summary>Plays nothing, and gives none, without a clip.</summary>
    public static SoundVoice? Play(this SoundChannel channel, SoundClip? clip, in SoundOptions options)
    {
        if (clip == null)
            return null;
        SoundVoice voice = new(clip)
        {
            Volume = options.Volume,
            Pitch = SeededRandom.Range(options.PitchRange.X, options.PitchRange.Y),
            TimeMode = options.TimeMode,
            IsSpatial = options.IsSpatial,
            Origin = options.Origin,
            Loops = options.Loops,
            // The mixer applies the master level to everything, so a voice must not apply it again.
            Group = channel == SoundChannel.Master ? null : SoundSettings.Instance.GroupOf(channel),
        };
        voice.FadeIn(options.Transition);
        SoundMixer.Play(voice);
        return voice;
    }

    /// <summary>Stops the channel's playings of a clip, or all of them without one. The master channel holds every sound.</summary>
    public static void Stop(this SoundChannel channel, SoundClip? clip, float transition)
    {
        foreach (SoundVoice voice in SoundMixer.Voices)
        {
            bool isInChannel = channel == SoundChannel.Master || voice.Group == SoundSettings.Instance.GroupOf(channel);
            if (isInChannel && voice.Clip == (clip ?? voice.Clip))
                voice.Stop(transition);
        }
    }
}
