/*
 * Stops the voices that match both the channel and the clip. With both fields at their defaults,
 * the master channel and no clip, that is every voice in the mixer.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("StopSound")]
[Category("Sound/Stop Sound")]
[Description("Fades out a clip on a channel, or the whole channel when no clip is chosen")]
[Keywords("Audio", "Silence", "Fade")]
[Icon(typeof(IconSpeaker), ThemeColor.Red, typeof(CrossOverlay))]
public sealed class InstructionStopSound : ImmediateInstruction
{
    [Authored, ShortForm]
    private SoundProperty m_Clip = new();

    [Authored]
    private SoundChannel m_Channel = SoundChannel.Master;

    [Authored]
    private float m_Transition;

    public override string Title => $"Stop {m_Clip} on {m_Channel}";

    /// <summary>
    /// A clip source that yields null widens the stop to the whole channel rather than doing
    /// nothing.
    /// </summary>
    protected override void Apply(SelfTargetPair pair) => m_Channel.Stop(m_Clip.Get(pair), m_Transition);
}
