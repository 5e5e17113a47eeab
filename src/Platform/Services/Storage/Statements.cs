using Microsoft.Data.Sqlite;

namespace Zorvane.Services;

/// <summary>Runs SQL whose values are bound to $1, $2 and so on, and never become a part of its text.</summary>
public static class Statements
{
    public static void Execute(this SqliteConnection connection, string sql, params object?[] values) =>
        connection.Scalar(sql, values);

    /// <summary>The first column of the first row; none without a row.</summary>
    public static object? Scalar(this SqliteConnection connection, string sql, params object?[] values) =>
        connection.Rows(sql, row => row.GetValue(0), values).FirstOrDefault();

    public static List<T> Rows<T>(
        this SqliteConnection connection,
        string sql,
        Func<SqliteDataReader, T> read,
        params object?[] values
    )
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        for (int i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i] ?? DBNull.Value);

        using SqliteDataReader reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }
}
