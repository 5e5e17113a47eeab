/*
 * Keeps the preferences as rows of one table, which the first write creates; a write replaces the
 * keys it is given, all in one transaction, and leaves the others.
 */
namespace Zorvane.Services;

/// <summary>The device preferences. The value column has no type, so the text "7" and the integer 7 stay apart.</summary>
public sealed class SqlitePreferenceStore(LocalDatabase database) : IPreferenceStore
{
    /// <summary>
    /// SQLite hands an integer back as a long, so a stored 7 is narrowed to int again. While the
    /// file or the table is missing, Read gives null, which becomes an empty dictionary.
    /// </summary>
    public IReadOnlyDictionary<string, object> ReadAll() =>
        database
            .Read(
                "preferences",
                connection =>
                    connection.Rows(
                        "SELECT key, value FROM preferences",
                        row => (Key: row.GetString(0), Value: row.GetValue(1))
                    )
            )
            ?.ToDictionary(row => row.Key, row => row.Value is long number ? (int)number : row.Value)
        ?? [];

    public void Write(IReadOnlyDictionary<string, object> changes) =>
        database.Write(connection =>
        {
            connection.Execute("CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY, value NOT NULL)");
            foreach ((string key, object value) in changes)
                connection.Execute("REPLACE INTO preferences VALUES ($1, $2)", key, value);
        });
}
