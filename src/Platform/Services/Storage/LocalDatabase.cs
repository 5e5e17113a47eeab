using Microsoft.Data.Sqlite;

namespace Zorvane.Services;

/// <summary>
/// The one SQLite file that holds all that the game keeps on the device. It is opened for each use and made by the
/// first write. Every failure comes out as a <see cref="StorageException"/> that names the file, and is reported to
/// <see cref="StorageTrouble"/>.
/// </summary>
public class LocalDatabase(string path) : IRefusalWatch
{
    /// <summary>
    /// Milliseconds. The game stands still while it waits for another process to let go of the file, as another copy does
    /// within a moment of writing; only at the first meeting of a hold, so that a file held for longer never keeps a frame.
    /// </summary>
    private const int LOCK_TIMEOUT_MILLISECONDS = 100;

    /// <summary>Makes the client give up at its first "busy", so that SQLite's own wait above is the only one.</summary>
    private const int NO_CLIENT_RETRIES = -1;

    private const int SQLITE_PERM = 3;
    private const int SQLITE_BUSY = 5;
    private const int SQLITE_LOCKED = 6;
    private const int SQLITE_READONLY = 8;
    private const int SQLITE_CORRUPT = 11;
    private const int SQLITE_FULL = 13;
    private const int SQLITE_CANTOPEN = 14;
    private const int SQLITE_NOTADB = 26;

    /// <summary>The system's own number for a read-only file system, which the runtime passes on in an IOException.</summary>
    private const int READ_ONLY_FILE_SYSTEM = 30;

    /// <summary>
    /// Bytes. A save rewrites at most the whole file, beside a journal of what it replaces, and this allows for the rest.
    /// </summary>
    private const long ROOM_BEYOND_TWICE_THE_FILE = 1 << 20;

    private bool m_IsHeldByAnotherCopy;

    /// <summary>
    /// Whether the last use found the file held by another process. Every use runs on the game's thread, a frame may
    /// make several and a screen tries again each second, so until one is granted they are refused at once, unwaited.
    /// </summary>
    private bool m_IsHeld;

    /// <summary>The bytes free on the disk when it last refused a write for want of room; none until it has.</summary>
    private long? m_RoomWhenFull;

    /// <summary>The claim given out at the start, which its taker lets go of; none when another copy had the folder.</summary>
    private FileStream? m_ClaimGiven;

    /// <summary>The claim taken once the copy that held the folder has let go of it; kept until the process ends.</summary>
    private FileStream? m_ClaimTakenOver;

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
    public static bool IsDamage(IOException failure) => failure is StorageException { Fault: StorageFault.Damaged };

    /// <summary>
    /// Takes the data folder for this process, until the claim is disposed of or the process ends, however it ends.
    /// When another running copy of the game has it, this one reads but writes nothing, and gives none; it takes the
    /// folder at the first write that it is asked for once the other has let go.
    /// </summary>
    public IDisposable? Claim()
    {
        string claim = ClaimPath;
        m_IsHeldByAnotherCopy = false;
        m_ClaimTakenOver?.Dispose();
        m_ClaimTakenOver = null;
        m_ClaimGiven = null;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            if (!File.Exists(claim))
                File.WriteAllBytes(claim, []);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written keeps nothing of this copy's either, and says so on its first use.
            return null;
        }

        try
        {
            return m_ClaimGiven = TakeClaim();
        }
        catch (IOException) when (File.Exists(claim))
        {
            m_IsHeldByAnotherCopy = true;
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// A full disk has passed once it has gained room for the whole file twice over and a little more since it refused:
    /// gained, so that a quota, which the free space does not show, is not taken for room. Another copy has passed once
    /// its claim on the folder can be taken, which writes nothing. A read-only folder can be told only by writing.
    /// </summary>
    public bool HasPassed(StorageFault fault)
    {
        switch (fault)
        {
            case StorageFault.Full:
                long file = File.Exists(path) ? new FileInfo(path).Length : 0;
                return m_RoomWhenFull is { } before
                    && RoomOnTheDisk() is { } now
                    && now - before >= 2 * file + ROOM_BEYOND_TWICE_THE_FILE;
            case StorageFault.InUseByAnotherCopy:
                if (m_IsHeldByAnotherCopy)
                    TakeOverFromAnotherCopy();
                return !m_IsHeldByAnotherCopy;
            default:
                return false;
        }
    }

    /// <summary>Gives the default while nothing has made the file or the table, so reading needs no right to write.</summary>
    /// <param name="tellsDamage">
    /// Off for a reader that passes damage on to whoever tells it in words of his own, as the saved game's dialogue
    /// does; every other refusal is told all the same.
    /// </param>
    public T? Read<T>(string table, Func<SqliteConnection, T> query, bool tellsDamage = true) =>
        !Path.Exists(path)
            ? Granted<T>(wasWritten: false)
            : Guarded(
                () =>
                {
                    using SqliteConnection connection = Open();
                    return connection.Scalar("SELECT 1 FROM sqlite_schema WHERE name = $1", table) == null
                        ? default
                        : query(connection);
                },
                tellsDamage,
                wasWritten: false
            );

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
            ClaimAgainIfTakenAway();
            RefuseToAnotherCopy();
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
            RefuseToAnotherCopy();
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

    /// <summary>Bytes that the player may still write on the disk that holds the file; none when it cannot be told.</summary>
    protected virtual long? RoomOnTheDisk()
    {
        try
        {
            string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
            return folder != null && Directory.Exists(folder) ? new DriveInfo(folder).AvailableFreeSpace : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    private SqliteConnection Open()
    {
        SqliteConnectionStringBuilder options = new()
        {
            DataSource = path,
            Pooling = false,
            DefaultTimeout = NO_CLIENT_RETRIES,
        };
        SqliteConnection connection = new(options.ToString());
        connection.Open();
        connection.Execute($"PRAGMA busy_timeout = {(m_IsHeld ? 0 : LOCK_TIMEOUT_MILLISECONDS)}");
        Configure(connection);
        return connection;
    }

    private string ClaimPath => $"{path}.lock";

    /// <summary>Sharing nothing takes a lock that only a live process holds, even on a file that is only read.</summary>
    private FileStream TakeClaim() => new(ClaimPath, FileMode.Open, FileAccess.Read, FileShare.None);

    /// <summary>Takes the folder over from a copy that has quit since; a try costs one opening of a small file.</summary>
    private void TakeOverFromAnotherCopy()
    {
        try
        {
            m_ClaimTakenOver = TakeClaim();
            m_IsHeldByAnotherCopy = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Still held.
        }
    }

    /// <summary>
    /// A claim whose file went with its folder, as when the player clears the folder while he plays, no longer keeps a
    /// second copy out: the file this write makes anew is claimed again first. Where another copy started meanwhile
    /// has claimed a file of its own there, this one writes nothing from now on. A claim that is still there costs a
    /// look at its file and at the one held.
    /// </summary>
    private void ClaimAgainIfTakenAway()
    {
        FileStream? held = m_ClaimTakenOver ?? m_ClaimGiven;
        if (held is null || held.SafeFileHandle.IsClosed || IsAtItsPath(held))
            return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            if (!File.Exists(ClaimPath))
                File.WriteAllBytes(ClaimPath, []);
            FileStream claim = TakeClaim();
            m_ClaimTakenOver?.Dispose();
            m_ClaimTakenOver = claim;
        }
        catch (IOException) when (File.Exists(ClaimPath))
        {
            m_IsHeldByAnotherCopy = true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be made again refuses the write itself, in its own words.
        }
    }

    /// <summary>
    /// Whether the file at the claim's path is the one held, and not one that another copy made there once the folder
    /// had gone. The system's own identity of a file cannot be read the same way everywhere; its times can, from the
    /// handle as from the path, and a file made anew never has those of one made before it.
    /// </summary>
    private bool IsAtItsPath(FileStream held)
    {
        try
        {
            return File.Exists(ClaimPath)
                && File.GetCreationTimeUtc(held.SafeFileHandle) == File.GetCreationTimeUtc(ClaimPath)
                && File.GetLastWriteTimeUtc(held.SafeFileHandle) == File.GetLastWriteTimeUtc(ClaimPath);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // What cannot be looked at is taken to be as it was.
            return true;
        }
    }

    private void RefuseToAnotherCopy()
    {
        if (m_IsHeldByAnotherCopy)
            TakeOverFromAnotherCopy();
        if (m_IsHeldByAnotherCopy)
            throw new StorageException(
                StorageFault.InUseByAnotherCopy,
                $"{path}: another copy of the game is running on it, so this one writes nothing."
            );
    }

    /// <summary>The default, once a second copy of the game has been told of.</summary>
    private T? Granted<T>(bool wasWritten)
    {
        StorageTrouble.Granted(wasWritten);
        if (m_IsHeldByAnotherCopy)
            StorageTrouble.Report(StorageFault.InUseByAnotherCopy, $"{path} is held by another copy of the game");
        return default;
    }

    private T Guarded<T>(Func<T> use, bool tellsDamage = true, bool wasWritten = true)
    {
        try
        {
            T result = use();
            m_IsHeld = false;
            Granted<T>(wasWritten);
            return result;
        }
        catch (StorageException failure)
        {
            StorageTrouble.Report(failure.Fault, failure.Message);
            throw;
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException)
        {
            StorageException refusal = new(FaultOf(failure), $"{path}: {failure.Message}", failure);
            m_IsHeld = refusal.Fault == StorageFault.Locked;
            if (refusal.Fault == StorageFault.Full)
                m_RoomWhenFull = RoomOnTheDisk();
            if (tellsDamage || refusal.Fault != StorageFault.Damaged)
                StorageTrouble.Report(refusal.Fault, refusal.Message);
            throw refusal;
        }
    }

    private StorageFault FaultOf(Exception failure) =>
        failure switch
        {
            _ when Directory.Exists(path) => StorageFault.Unreachable,
            SqliteException { SqliteErrorCode: SQLITE_CORRUPT or SQLITE_NOTADB } => StorageFault.Damaged,
            SqliteException { SqliteErrorCode: SQLITE_FULL } => StorageFault.Full,
            SqliteException { SqliteErrorCode: SQLITE_READONLY or SQLITE_PERM or SQLITE_CANTOPEN } =>
                StorageFault.ReadOnly,
            SqliteException { SqliteErrorCode: SQLITE_BUSY or SQLITE_LOCKED } => StorageFault.Locked,
            UnauthorizedAccessException => StorageFault.ReadOnly,
            // A disk mounted read-only refuses even the folder that the file would lie in.
            IOException { HResult: READ_ONLY_FILE_SYSTEM } => StorageFault.ReadOnly,
            _ => StorageFault.Unreachable,
        };
}
