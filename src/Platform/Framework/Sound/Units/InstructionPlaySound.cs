/*
 * Gathers the authored values into SoundOptions, starts a voice through SoundChannels.Play, and
 * then either completes at once or waits for that voice. Volume, origin and clip are resolved once
 * per run, so a source that later yields something else affects the next run, not this one.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("PlaySound")]
[Category("Sound/Play Sound")]
[Description("Plays an audio clip on a channel")]
[ParameterHelp("Pitch", "The lowest and the highest pitch; each playing draws its own")]
[ParameterHelp("Transition", "Seconds over which the sound fades in")]
[ParameterHelp("At", "Where a spatial sound comes from; a loop ends when this object is destroyed")]
[Keywords("Audio", "Effect", "Music", "Ambient")]
[Icon(typeof(IconSpeaker), ThemeColor.Yellow)]
public sealed class InstructionPlaySound : WaitingInstruction
{
    [Authored, ShortForm]
    private SoundProperty m_Clip = new();

    [Authored]
    private SoundChannel m_Channel = SoundChannel.Effects;

    [Authored]
    private NumberProperty m_Volume = new(1);

    [Authored]
    private Vector2 m_Pitch = Vector2.One;

    [Authored]
    private float m_Transition;

    [Authored]
    private TimeMode m_TimeMode = TimeMode.Real;

    [Authored]
    private bool m_IsSpatial;

    [Authored]
    private SceneObjectProperty m_At = SceneObjectProperty.Self();

    [Authored]
    private bool m_Loops;

    [Authored]
    private bool m_Wait;

    public override string Title => $"Play {m_Clip} on {m_Channel}";

    protected override Operation Wait(SelfTargetPair pair)
    {
        // Built before the clip is resolved, so the volume and origin sources are read even when
        // no clip turns up.
        SoundOptions options = new()
        {
            Volume = (float)m_Volume.Get(pair),
            PitchRange = m_Pitch,
            Transition = m_Transition,
            TimeMode = m_TimeMode,
            IsSpatial = m_IsSpatial,
            Origin = m_At.Get(pair),
            Loops = m_Loops,
        };
        // Play gives null without a clip, so there is then nothing to wait for even when waiting
        // is asked. A looping voice holds the wait until something ends it. The voice is passed as
        // an argument because a static lambda can capture nothing.
        return m_Channel.Play(m_Clip.Get(pair), options) is { } voice && m_Wait
            ? WaitWhile(static voice => voice.IsPlaying, voice)
            : Operation.Completed;
    }
}
