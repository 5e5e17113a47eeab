using Microsoft.Data.Sqlite;
using Zorvane.Services;

namespace Zorvane.Tests.GameTests;

/// <summary>The local games services and analytics, on a database file that lasts as long as the test.</summary>
public sealed class LocalServices : IDisposable
{
    private readonly DirectoryInfo m_Folder = Directory.CreateTempSubdirectory("zorvane-");

    public LocalServices() => Database = new FillableDatabase(FilePath);

    public static LocalGamesClient Games => (LocalGamesClient)IGamesClient.Current;
    public static LocalAnalyticsClient Analytics => (LocalAnalyticsClient)IAnalyticsClient.Current;
    public string FilePath => Path.Combine(m_Folder.FullName, "game.db");

    /// <summary>The one database of every run in the test, as a real disk would hold it.</summary>
    public FillableDatabase Database { get; }

    /// <summary>Pass it to a new <see cref="TestWorld"/>.</summary>
    public void Provide(TestWorld world) => world.Host.ProvideLocalClients(Database);

    public void Dispose() => m_Folder.Delete(recursive: true);

    /// <summary>On a disk that the test can fill, and give room.</summary>
    public sealed class FillableDatabase(string path) : LocalDatabase(path)
    {
        /// <summary>Makes every row that is written fail as on a full disk, in SQLite's own words and number.</summary>
        public bool IsFull { get; set; }

        /// <summary>Bytes free on the disk.</summary>
        public long Room { get; set; } = 1 << 30;

        protected override void Configure(SqliteConnection connection)
        {
            if (!IsFull)
                return;
            const int SQLITE_FULL = 13;
            connection.CreateFunction<int>(
                "disk_full",
                () => throw new SqliteException("database or disk is full", SQLITE_FULL)
            );
            List<string> tables = [];
            using (
                SqliteCommand list = new(
                    "SELECT name FROM sqlite_schema WHERE type = 'table' AND name NOT LIKE 'sqlite%'",
                    connection
                )
            )
            using (SqliteDataReader reader = list.ExecuteReader())
                while (reader.Read())
                    tables.Add(reader.GetString(0));
            foreach (string table in tables)
            foreach (string change in (string[])["INSERT", "UPDATE", "DELETE"])
            {
                using SqliteCommand trigger = new(
                    $"CREATE TEMP TRIGGER \"full {change} {table}\" BEFORE {change} ON main.\"{table}\" BEGIN SELECT disk_full(); END",
                    connection
                );
                trigger.ExecuteNonQuery();
            }
        }

        protected override long? RoomOnTheDisk() => Room;
    }
}
