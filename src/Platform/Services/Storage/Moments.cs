using Microsoft.Data.Sqlite;

namespace Zorvane.Services;

/// <summary>A moment is stored as milliseconds since 1970, and read back on the player's clock.</summary>
internal static class Moments
{
    public static long Now => Host.Current.Time.Now.ToUnixTimeMilliseconds();

    public static DateTimeOffset GetMoment(this SqliteDataReader row, int column) =>
        DateTimeOffset.FromUnixTimeMilliseconds(row.GetInt64(column)).ToOffset(Host.Current.Time.Now.Offset);
}
