namespace Zorvane.Services;

/// <summary>The game's achievements and leaderboards by id. An id that is not listed works too, and is shown as it is.</summary>
public sealed class LocalGamesSettings : SettingsAsset
{
    public static LocalGamesSettings Current => SettingsRepository.Get<LocalGamesSettings>() ?? new();

    public override string RepositoryID => "games-services";

    [Authored]
    public string PlayerName { get; private set; } = "Player";

    [Authored]
    public Dictionary<string, AchievementDefinition> Achievements { get; private set; } = [];

    [Authored]
    public Dictionary<string, LeaderboardDefinition> Leaderboards { get; private set; } = [];
}
