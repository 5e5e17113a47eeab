using System.Globalization;

namespace Zorvane.Services;

public sealed class LeaderboardDefinition
{
    [Authored, ShortForm]
    public string Name { get; init; } = "";

    /// <summary>The scores are milliseconds: the least is the best, and they are shown as minutes and seconds.</summary>
    [Authored]
    public bool IsTime { get; init; }

    public string Format(long score) =>
        IsTime
            ? string.Create(CultureInfo.InvariantCulture, $"{score / 60_000}:{score % 60_000 / 100 / 10.0:00.0}")
            : score.ToString("N0", Host.Current.Find<CultureInfo>());
}
