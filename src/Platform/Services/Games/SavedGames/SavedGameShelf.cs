using System.Text;
using Microsoft.Data.Sqlite;

namespace Zorvane.Services;

/// <summary>
/// One row to each copy of a saved game. A write replaces the revision that its writer opened; if another writer has
/// replaced that first, as a second running game can, both copies stay until the next opening settles it.
/// </summary>
internal sealed class SavedGameShelf(LocalDatabase database)
{
    internal const string TABLE = "saved_games";
    private const string SELECT = "SELECT name, description, played, revision FROM saved_games";

    /// <summary>The longest played, and of those the latest written.</summary>
    private const string BEST_COPY = """
        (SELECT revision FROM saved_games AS copy WHERE copy.name = saved_games.name
        ORDER BY played DESC, revision DESC LIMIT 1)
        """;

    /// <summary>The latest written first.</summary>
    public List<SavedGameInfo> List(uint most) =>
        database.ReadRows(
            TABLE,
            $"{SELECT} WHERE revision = {BEST_COPY} ORDER BY revision DESC LIMIT $1",
            InfoOf,
            most
        );

    /// <summary>
    /// The revision of a copy on a shelf whose rows cannot be read. It reads as no saved game, as a damaged copy in the
    /// cloud would, so the save system offers the player to keep it or to delete it; only writing over it, which a
    /// deletion does, sets the damaged rows aside.
    /// </summary>
    private const long UNREADABLE = -1;

    /// <summary>What a copy that cannot be read gives: neither a document nor its encrypted form.</summary>
    private static readonly byte[] s_Unreadable = Encoding.ASCII.GetBytes("damaged: the saved games cannot be read");

    /// <summary>Settles a conflict in favour of the best copy. A game of one copy is only read, so a disk that keeps nothing opens it.</summary>
    public SavedGameInfo Open(string name) =>
        CopiesOf(name) is [var only]
            ? only
            : Change(connection =>
            {
                connection.Execute($"DELETE FROM saved_games WHERE name = $1 AND revision <> {BEST_COPY}", name);
                return connection.Rows($"{SELECT} WHERE name = $1", InfoOf, name).FirstOrDefault()
                    ?? Insert(connection, new SavedGameInfo(name, "", TimeSpan.Zero, 0), []);
            });

    public SavedGameInfo Write(SavedGameInfo game, byte[] data) =>
        Change(connection =>
        {
            if (game.Revision == UNREADABLE)
                SetAside(connection);
            else
                connection.Execute(
                    "DELETE FROM saved_games WHERE name = $1 AND revision = $2",
                    game.Name,
                    game.Revision
                );
            return Insert(connection, game, data);
        });

    /// <summary>None for a copy that has been replaced or deleted.</summary>
    public byte[]? Read(SavedGameInfo game) =>
        game.Revision == UNREADABLE
            ? s_Unreadable
            : database
                .ReadRows(
                    TABLE,
                    "SELECT data FROM saved_games WHERE revision = $1",
                    row => (byte[])row[0],
                    game.Revision
                )
                .FirstOrDefault();

    /// <summary>
    /// The copies of one game, or one unreadable copy where the shelf is damaged; that is logged here and told to the
    /// player by the save system's reader, which finds the copy unreadable.
    /// </summary>
    private List<SavedGameInfo> CopiesOf(string name)
    {
        try
        {
            return database.Read(
                    TABLE,
                    connection => connection.Rows($"{SELECT} WHERE name = $1", InfoOf, name),
                    tellsDamage: false
                ) ?? [];
        }
        catch (StorageException refusal) when (refusal.Fault == StorageFault.Damaged && IsTheRestReadable())
        {
            StorageTrouble.ReportToldByTheGame(refusal.Fault, $"the table of saved games in {refusal.Message}");
            return [new SavedGameInfo(name, "", TimeSpan.Zero, UNREADABLE)];
        }
    }

    /// <summary>A file damaged as a whole is told here, and refuses the request as any other reader's.</summary>
    private bool IsTheRestReadable()
    {
        try
        {
            database.Read(TABLE, _ => true);
            return true;
        }
        catch (StorageException)
        {
            return false;
        }
    }

    /// <summary>
    /// Renames the damaged table, which touches none of its pages, so that they are kept as they are and a new one
    /// takes its place; the file's other tables stay as they were.
    /// </summary>
    private static void SetAside(SqliteConnection connection)
    {
        string name = Enumerable
            .InfiniteSequence(1, 1)
            .Select(number => $"{TABLE}_damaged_{number}")
            .First(name => connection.Scalar("SELECT 1 FROM sqlite_schema WHERE name = $1", name) == null);
        connection.Execute($"ALTER TABLE {TABLE} RENAME TO {name}");
        CreateTable(connection);
    }

    public void Delete(string name) =>
        database.Write(connection => connection.Execute("DELETE FROM saved_games WHERE name = $1", name));

    private static SavedGameInfo InfoOf(SqliteDataReader row) =>
        new(row.GetString(0), row.GetString(1), TimeSpan.FromTicks(row.GetInt64(2)), row.GetInt64(3));

    private static SavedGameInfo Insert(SqliteConnection connection, SavedGameInfo game, byte[] data)
    {
        object revision = connection.Scalar(
            "INSERT INTO saved_games VALUES (NULL, $1, $2, $3, $4) RETURNING revision",
            game.Name,
            game.Description,
            game.PlayedTime.Ticks,
            data
        )!;
        return game with { Revision = (long)revision };
    }

    private SavedGameInfo Change(Func<SqliteConnection, SavedGameInfo> statements) =>
        database.Change(connection =>
        {
            CreateTable(connection);
            return statements(connection);
        });

    private static void CreateTable(SqliteConnection connection) =>
        connection.Execute(
            """
            CREATE TABLE IF NOT EXISTS saved_games
            (revision INTEGER PRIMARY KEY AUTOINCREMENT, name TEXT, description TEXT, played INTEGER, data BLOB)
            """
        );
}
