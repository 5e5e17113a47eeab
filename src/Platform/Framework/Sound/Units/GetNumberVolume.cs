/*
 * Reads a channel's own level from SoundSettings, so with the master at 0.5 and the music at 0.8
 * the music channel yields 0.8, not 0.4.
 */
namespace Zorvane.Runtime.Common;

[ContentName("Volume")]
[Category("Sound/Volume")]
[Description("The volume level of a channel, from 0 to 1")]
[Icon(typeof(IconSpeaker), ThemeColor.Blue)]
public sealed class GetNumberVolume : ValueSource<double>
{
    [Authored, ShortForm]
    private SoundChannel m_Channel = SoundChannel.Master;

    public override string EditorText => $"{m_Channel} volume";
    public override bool IsStable => true;

    public override double Get(SelfTargetPair pair) => SoundSettings.Instance[m_Channel];
}
