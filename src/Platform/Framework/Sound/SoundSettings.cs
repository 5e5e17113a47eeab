namespace Zorvane.Runtime.Common;

/// <summary>The audio settings: a volume level from 0 to 1 per channel, which the save system keeps as a setting.</summary>
public sealed class SoundSettings : ISaveSubscriber
{
    private readonly SoundGroup[] m_Groups =
    [
        .. Enum.GetValues<SoundChannel>()
            .Select(channel => channel == SoundChannel.Master ? SoundMixer.Master : new SoundGroup()),
    ];

    private SoundSettings() { }

    public static SoundSettings Instance { get; private set; } = new();

    public string SaveId => "volumes";
    public bool IsSetting => true;

    /// <summary>The channel's own level, without the master's. A change reaches the sounds that are playing.</summary>
    public float this[SoundChannel channel]
    {
        get => GroupOf(channel).Level;
        set => GroupOf(channel).Level = value;
    }

    public SaveToken[] GetTokens() => [new TokenVolumes([.. m_Groups.Select(group => group.Level)])];

    public void Restore(SaveToken[] tokens)
    {
        foreach (
            (SoundGroup group, float level) in m_Groups.Zip(
                tokens.OfType<TokenVolumes>().SelectMany(token => token.Levels)
            )
        )
            group.Level = level;
    }

    internal SoundGroup GroupOf(SoundChannel channel) => m_Groups[(int)channel];

    [OnLoad(LoadPhase.Earliest)]
    private static void Reset() => Instance = new SoundSettings();

    private sealed class TokenVolumes(float[] levels) : SaveToken
    {
        public float[] Levels { get; } = levels;
    }
}
