/*
 * Stores texts by key in one table of the database. A write applies its whole batch in one
 * transaction, and one that clears first also gets past a damaged file by starting a new one.
 */
using Microsoft.Data.Sqlite;

namespace Zorvane.Services;

/// <summary>The default storage's texts, one row to a key.</summary>
public sealed class SqliteSaveDevice(LocalDatabase database) : ISaveDevice
{
    public string? Read(string key) =>
        database.Read(
            "saves",
            connection => connection.Scalar("SELECT value FROM saves WHERE key = $1", key)?.ToString()
        );

    public void Write(IReadOnlyDictionary<string, string?> changes, bool clearsFirst)
    {
        try
        {
            database.Write(Apply);
        }
        catch (IOException failure) when (clearsFirst && LocalDatabase.IsDamage(failure))
        {
            // The player asked for an empty store, which a damaged file would otherwise deny for ever.
            database.SetAside();
            // The damaged file has been renamed, so this second run of Apply starts from nothing
            // and has to make the table again.
            database.Write(Apply);
        }

        void Apply(SqliteConnection connection)
        {
            connection.Execute("CREATE TABLE IF NOT EXISTS saves (key TEXT PRIMARY KEY, value TEXT NOT NULL)");
            // Clearing comes before the changes, or it would delete the rows just written.
            if (clearsFirst)
                connection.Execute("DELETE FROM saves");
            foreach ((string key, string? text) in changes)
            {
                // A null text removes the key, as the column takes no null.
                if (text == null)
                    connection.Execute("DELETE FROM saves WHERE key = $1", key);
                else
                    connection.Execute("REPLACE INTO saves VALUES ($1, $2)", key, text);
            }
        }
    }
}
