using System.Globalization;

namespace Zorvane.Services;

/// <summary>One leaderboard or, without an id, the best score of each.</summary>
internal sealed class LeaderboardScreen(LocalLeaderboards leaderboards, string? shownId, LeaderboardSpan shownSpan)
    : ServiceScreen
{
    protected override ScreenContents Read() =>
        (shownId == null ? ReadOverview() : ReadBoard(shownId)) with
        {
            Tabs =
            [
                Tab("Today", LeaderboardSpan.Daily),
                Tab("This week", LeaderboardSpan.Weekly),
                Tab("All time", LeaderboardSpan.AllTime),
            ],
        };

    private static string DetailOf(ScoreEntry entry) =>
        entry.At.ToString("d MMM yyyy, HH:mm", Host.Current.Find<CultureInfo>())
        + (entry.Metadata.Length > 0 ? $" · {entry.Metadata}" : "");

    private ScreenContents ReadOverview()
    {
        ScreenRow[] rows = [.. leaderboards.ReadIds().Select(RowOf)];
        return new ScreenContents(
            "Leaderboards",
            rows.Length > 0 ? "The best scores on this device" : "No scores yet",
            rows
        );

        ScreenRow RowOf(string id)
        {
            LeaderboardDefinition board = LocalLeaderboards.DefinitionOf(id);
            ScoreEntry? best = leaderboards.ReadBest(id, shownSpan).FirstOrDefault();
            string detail = best == null ? "No score yet" : $"Best: {board.Format(best.Score)}";
            return new ScreenRow(board.Name, detail, "", best != null)
            {
                Choose = new("View", () => Turn(id, shownSpan)),
            };
        }
    }

    private ScreenContents ReadBoard(string id)
    {
        LeaderboardDefinition board = LocalLeaderboards.DefinitionOf(id);
        ScreenRow[] rows = [.. leaderboards.ReadBest(id, shownSpan).Select(RowOf)];
        return new ScreenContents(board.Name, rows.Length > 0 ? "The best runs on this device" : "No scores yet", rows)
        {
            Extra = new("All boards", () => Turn(null, shownSpan)),
        };

        ScreenRow RowOf(ScoreEntry entry, int place) =>
            new(LocalGamesSettings.Current.PlayerName, DetailOf(entry), $"{place + 1}", IsLit: place == 0)
            {
                Value = board.Format(entry.Score),
            };
    }

    private ScreenChoice Tab(string label, LeaderboardSpan span) =>
        new(label, () => Turn(shownId, span), span == shownSpan);

    private void Turn(string? id, LeaderboardSpan span)
    {
        (shownId, shownSpan) = (id, span);
        TurnToFirstPage();
    }
}
