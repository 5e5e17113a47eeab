namespace Zorvane.Engine;

/// <summary>An audio source: plays one clip from its object's place, and falls silent when disabled.</summary>
[Repeatable]
public sealed class SoundSource : Component
{
    private SoundVoice? m_Voice;

    [Authored]
    public SoundClip? Clip { get; set; }

    [Authored]
    public float Volume { get; set; } = 1f;

    [Authored]
    public float Pitch { get; set; } = 1f;

    [Authored]
    public bool Loops { get; set; }

    [Authored]
    public bool PlaysOnEnable { get; set; } = true;

    [Authored]
    public bool IsSpatial { get; set; } = true;

    /// <inheritdoc cref="SoundVoice.Range"/>
    [Authored]
    public float Range { get; set; } = SoundMixer.DEFAULT_RANGE;

    public bool IsPlaying => m_Voice is { IsPlaying: true };

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip == null || !Enabled || !SceneObject.IsActive)
            return;

        // The source gives its voice to the mixer alone, so once the mixer has let go of it, it can play again.
        if (m_Voice is { IsInMixer: false } voice && voice.Clip == Clip && IsLike(voice))
            voice.Restart();
        else
            voice = new SoundVoice(Clip)
            {
                Loops = Loops,
                Origin = SceneObject,
                IsSpatial = IsSpatial,
                Range = Range,
            };
        (voice.Volume, voice.Pitch) = (Volume, Pitch);
        SoundMixer.Play(m_Voice = voice);
    }

    public void Stop() => m_Voice?.Stop();

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnLateUpdate()
    {
        if (m_Voice != null)
            (m_Voice.Volume, m_Voice.Pitch) = (Volume, Pitch);
    }

    protected override void OnDisable() => Stop();

    private bool IsLike(SoundVoice voice) =>
        voice.Loops == Loops && voice.IsSpatial == IsSpatial && voice.Range == Range;
}
