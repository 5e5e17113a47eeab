namespace Zorvane.Services;

/// <summary>Who is signed in, and the one way in which requests are carried out: in order, in the next frame.</summary>
internal sealed class LocalSession(LocalDatabase database)
{
    public string PlayerId { get; private set; } = "";
    public bool IsSignedIn => PlayerId.Length > 0;

    public void SignIn(Action<SignInStatus> answer) =>
        TaskQueue.Defer(() => answer(Attempt(FindOrCreatePlayer, SignInStatus.InternalError)));

    public void Request<T>(Func<T> work, T whenSignedOut, T whenFailed, Action<T> answer) =>
        TaskQueue.Defer(() => answer(IsSignedIn ? Attempt(work, whenFailed) : whenSignedOut));

    /// <summary>
    /// Every request is owed its answer, whatever goes wrong. A device that refuses one refuses the next alike, so each
    /// way of refusing is told once.
    /// </summary>
    private static T Attempt<T>(Func<T> work, T whenFailed)
    {
        try
        {
            return work();
        }
        catch (StorageException)
        {
            // The database has told the player, once for every reader, what the device refuses.
            return whenFailed;
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
            return whenFailed;
        }
    }

    /// <summary>
    /// Only a new player is written, so that a device that keeps nothing still signs in the one it knows. A record of
    /// the player that is damaged while the saved games read is given up for this run alone, so that the player still
    /// reaches them; it is left as it is, and nothing else holds his id.
    /// </summary>
    private SignInStatus FindOrCreatePlayer()
    {
        try
        {
            PlayerId = StoredPlayer();
        }
        catch (StorageException refusal) when (refusal.Fault == StorageFault.Damaged && CanReadTheSavedGames())
        {
            PlayerId = Guid.NewGuid().ToString("N");
        }
        return SignInStatus.Success;
    }

    /// <summary>A file that is damaged as a whole fails the sign-in as before, and the device's saves are what it offers.</summary>
    private bool CanReadTheSavedGames()
    {
        try
        {
            database.Read(
                SavedGameShelf.TABLE,
                connection => connection.Scalar($"SELECT count(*) FROM {SavedGameShelf.TABLE}")
            );
            return true;
        }
        catch (StorageException)
        {
            return false;
        }
    }

    private string StoredPlayer() =>
        database.Read("player", connection => (string?)connection.Scalar("SELECT id FROM player"))
        ?? database.Change(connection =>
        {
            connection.Execute("CREATE TABLE IF NOT EXISTS player (id TEXT NOT NULL)");
            connection.Execute(
                "INSERT INTO player SELECT $1 WHERE NOT EXISTS (SELECT 1 FROM player)",
                Guid.NewGuid().ToString("N")
            );
            return (string)connection.Scalar("SELECT id FROM player")!;
        });
}
