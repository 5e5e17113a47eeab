using Microsoft.Data.Sqlite;

namespace Zorvane.Services;

/// <summary>
/// The one SQLite file that holds all that the game keeps on the device. It is opened for each use and made by the
/// first write. Every failure comes out as an <see cref="IOException"/> that names the file.
/// </summary>
public class LocalDatabase(string path)
{
    /// <summary>The game stands still while it waits for another process to let go of the file.</summary>
    private const int LOCK_TIMEOUT_SECONDS = 2;
    private const int SQLITE_CORRUPT = 11;
    private const int SQLITE_NOTADB = 26;

    public string FilePath => path;

    public static LocalDatabase InUserDataFolder() =>
        new(
            Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                "zorvane",
                "zorvane.db"
            )
        );

    /// <summary>Whether the failure says that the file's content is broken, and not merely out of reach.</summary>
    public static bool IsDamage(IOException failure) =>
        failure.InnerException is SqliteException { SqliteErrorCode: SQLITE_CORRUPT or SQLITE_NOTADB };

    /// <summary>Gives the default while nothing has made the file or the table, so reading needs no right to write.</summary>
    public T? Read<T>(string table, Func<SqliteConnection, T> query) =>
        !Path.Exists(path)
            ? default
            : Guarded(() =>
            {
                using SqliteConnection connection = Open();
                return connection.Scalar("SELECT 1 FROM sqlite_schema WHERE name = $1", table) == null
                    ? default
                    : query(connection);
            });

    /// <summary>The rows of one query; none while nothing has made the table.</summary>
    public List<T> ReadRows<T>(string table, string sql, Func<SqliteDataReader, T> read, params object?[] values) =>
        Read(table, connection => connection.Rows(sql, read, values)) ?? [];

    /// <summary>Runs the statements as one transaction.</summary>
    public void Write(Action<SqliteConnection> statements) =>
        Change(connection =>
        {
            statements(connection);
            return true;
        });

    /// <summary>Runs the statements as one transaction, and gives their result once it is committed.</summary>
    public T Change<T>(Func<SqliteConnection, T> statements) =>
        Guarded(() =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using SqliteConnection connection = Open();
            using SqliteTransaction transaction = connection.BeginTransaction();
            T result = statements(connection);
            transaction.Commit();
            return result;
        });

    /// <summary>Renames a damaged file, never over an earlier one, so that the next write starts a new one.</summary>
    public void SetAside() =>
        Guarded(() =>
        {
            File.Move(
                path,
                Enumerable
                    .InfiniteSequence(1, 1)
                    .Select(number => $"{path}.damaged-{number}")
                    .First(name => !Path.Exists(name))
            );
            return true;
        });

    protected virtual void Configure(SqliteConnection connection) { }

    private SqliteConnection Open()
    {
        SqliteConnectionStringBuilder options = new()
        {
            DataSource = path,
            Pooling = false,
            DefaultTimeout = LOCK_TIMEOUT_SECONDS,
        };
        SqliteConnection connection = new(options.ToString());
        connection.Open();
        Configure(connection);
        return connection;
    }

    private T Guarded<T>(Func<T> use)
    {
        try
        {
            return use();
        }
        catch (Exception failure) when (failure is SqliteException or UnauthorizedAccessException)
        {
            throw new IOException($"{path}: {failure.Message}", failure);
        }
    }
}
