/*
 * Resolves a number and writes it as the channel's own level in SoundSettings. It stores nothing
 * itself: the save system has to collect the level through GetTokens for it to be kept.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("SetVolume")]
[Category("Sound/Set Volume")]
[Description("Sets the volume level of a channel, from 0 to 1")]
[Keywords("Audio", "Loudness", "Mute", "Settings")]
[Icon(typeof(IconSpeaker), ThemeColor.Blue)]
public sealed class InstructionSetVolume : ImmediateInstruction
{
    [Authored]
    private SoundChannel m_Channel = SoundChannel.Master;

    [Authored]
    private NumberProperty m_Volume = new(1);

    public override string Title => $"Set {m_Channel} volume = {m_Volume}";

    protected override void Apply(SelfTargetPair pair) => SoundSettings.Instance[m_Channel] = (float)m_Volume.Get(pair);
}
