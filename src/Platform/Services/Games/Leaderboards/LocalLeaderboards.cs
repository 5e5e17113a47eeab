namespace Zorvane.Services;

/// <summary>Every score reported on this device; with one player, a leaderboard ranks that player's own runs.</summary>
public sealed class LocalLeaderboards(LocalDatabase database)
{
    private const int MOST_RANKED = 25;

    /// <summary>The listed leaderboards in their order, then any other that has a score.</summary>
    public IEnumerable<string> ReadIds() =>
        LocalGamesSettings.Current.Leaderboards.Keys.Union(
            database.ReadRows("scores", "SELECT DISTINCT board FROM scores ORDER BY board", row => row.GetString(0))
        );

    /// <summary>The best first, and of two equal scores the earlier.</summary>
    public List<ScoreEntry> ReadBest(string id, LeaderboardSpan span) =>
        database.ReadRows(
            "scores",
            """
            SELECT score, metadata, at FROM scores WHERE board = $1 AND at >= $2
            ORDER BY CASE WHEN $3 THEN score END, score DESC, rowid LIMIT $4
            """,
            row => new ScoreEntry(row.GetInt64(0), row.GetString(1), row.GetMoment(2)),
            id,
            StartOf(span).ToUnixTimeMilliseconds(),
            DefinitionOf(id).IsTime,
            MOST_RANKED
        );

    internal static LeaderboardDefinition DefinitionOf(string id) =>
        LocalGamesSettings.Current.Leaderboards.GetValueOrDefault(id) ?? new() { Name = id };

    internal bool Submit(string id, long score, string metadata)
    {
        if (id.Length == 0)
            return false;
        database.Write(connection =>
        {
            connection.Execute(
                "CREATE TABLE IF NOT EXISTS scores (board TEXT, score INTEGER, metadata TEXT, at INTEGER)"
            );
            connection.Execute("INSERT INTO scores VALUES ($1, $2, $3, $4)", id, score, metadata, Moments.Now);
        });
        return true;
    }

    /// <summary>A day begins at the player's midnight, and a week on Monday.</summary>
    private static DateTimeOffset StartOf(LeaderboardSpan span)
    {
        DateTimeOffset now = Host.Current.Time.Now;
        DateTimeOffset midnight = now - now.TimeOfDay;
        return span switch
        {
            LeaderboardSpan.Daily => midnight,
            LeaderboardSpan.Weekly => midnight.AddDays(-((now.DayOfWeek - DayOfWeek.Monday + 7) % 7)),
            _ => DateTimeOffset.MinValue,
        };
    }
}
