using System.Globalization;

namespace Velmoth.Lumaro.Runtime;

// A load is: open, read. A commit is: open, write, read back. A refusal fails with an IOException, an unreadable
// document with an InvalidDataException, and silence with a TimeoutException.
public sealed partial class StorageGooglePlayGames
{
    private const string FILE_NAME = "SaveData";
    private const double TIME_OUT_SECONDS = 5;

    private static Task s_LastExchange = Task.CompletedTask;

    /// <summary>The signal of the running exchange. Each callback carries its own, and is late if that is another.</summary>
    private TaskCompletionSource<bool>? m_CompletionResolver;

    /// <summary>Why the running exchange's open was refused on the way to a save, which then ends in the time-out.</summary>
    private IOException? m_SaveRefusal;

    /// <summary>How many refusals the device had answered when the running exchange began.</summary>
    private long m_RefusalsBefore;

    private static ISavedGamesClient SavedGameClient => IGamesClient.Current.SavedGames;

    /// <summary>Takes its turn after every earlier exchange, of whichever storage object, since they share the table.</summary>
    private async Task Resolve(bool isSave)
    {
        TaskCompletionSource turn = new();
        (Task earlier, s_LastExchange) = (s_LastExchange, turn.Task);
        await earlier;
        try
        {
            if (!s_IsLoaded)
                await Exchange(OnLoadCallback);
            if (isSave)
                await Exchange(OnSaveCallback);
        }
        finally
        {
            turn.SetResult();
        }
    }

    private async Task Exchange(Action<TaskCompletionSource<bool>, SavedGameStatus, SavedGameInfo?> onOpened)
    {
        TaskCompletionSource<bool> signal = m_CompletionResolver = new();
        m_SaveRefusal = null;
        m_RefusalsBefore = StorageTrouble.Refusals;
        double deadline = FrameClock.RealTimeNow + TIME_OUT_SECONDS;
        SavedGameClient.Open(
            FILE_NAME,
            SavedGameSource.CacheOrNetwork,
            ConflictRule.LongestPlayed,
            (status, metadata) => onOpened(signal, status, metadata)
        );
        await Waits.Until(() => signal.Task.IsCompleted || FrameClock.RealTimeNow >= deadline);

        m_CompletionResolver = null;
        if (!signal.Task.IsCompleted)
            throw new TimeoutException("Resolver Operation timed out", m_SaveRefusal);
        await signal.Task;
    }

    private void OnLoadCallback(TaskCompletionSource<bool> signal, SavedGameStatus status, SavedGameInfo? metadata)
    {
        if (signal != m_CompletionResolver)
            return;
        SavedGameClient.Read(
            metadata,
            // Whatever is read of a game that did not open, it is not proof of a new player, and the open's refusal is
            // the reason: the read of no game can only say that it was given none.
            (readStatus, bytes) => OnRead(signal, status == SavedGameStatus.Success ? readStatus : status, bytes)
        );
    }

    /// <summary>Even a late answer fills a table that is still waiting for one.</summary>
    private void OnRead(TaskCompletionSource<bool> signal, SavedGameStatus status, byte[] bytes)
    {
        if (s_IsLoaded)
            signal.TrySetResult(true);
        else if (status != SavedGameStatus.Success)
            signal.TrySetException(RefusalMessages.Report(status, isSave: false, m_RefusalsBefore));
        else if (TakeIn(signal, bytes, m_IsInitialized ? s_LastChangeBeforeReady : s_LastChange) is { } document)
            s_Stored = document.GroupBy(entry => entry.Key).ToDictionary(same => same.Key, same => same.Last());
    }

    private void OnSaveCallback(TaskCompletionSource<bool> signal, SavedGameStatus status, SavedGameInfo? metadata)
    {
        Log.Info($"OnSaveCallback {status}");
        if (status != SavedGameStatus.Success)
        {
            // The signal is left alone, so the exchange ends in the time-out, which carries the reason.
            IOException refusal = RefusalMessages.Report(status, isSave: true, m_RefusalsBefore);
            if (signal == m_CompletionResolver)
                m_SaveRefusal = refusal;
            return;
        }
        if (signal != m_CompletionResolver)
            return;

        long lastWritten = s_LastChange;
        Dictionary<string, Entry> written = new(Table);
        string now = Host.Current.Time.Now.DateTime.ToString(Host.Current.Find<CultureInfo>());
        SavedGameClient.Write(metadata, new SavedGameUpdate($"Saved Date : {now}"), WriteDocument(), OnWritten);

        void OnWritten(SavedGameStatus writeStatus, SavedGameInfo? writtenGame)
        {
            if (writeStatus != SavedGameStatus.Success)
            {
                signal.TrySetException(RefusalMessages.Report(writeStatus, isSave: true, m_RefusalsBefore));
                return;
            }
            (s_Stored, s_LastStoredChange) = (written, Math.Max(s_LastStoredChange, lastWritten));
            if (signal == m_CompletionResolver)
                SavedGameClient.Read(writtenGame, OnReadBack);
        }

        void OnReadBack(SavedGameStatus readStatus, byte[] bytes)
        {
            if (readStatus != SavedGameStatus.Success)
            {
                // The write itself was accepted, so the commit stands.
                RefusalMessages.Report(readStatus, isSave: false, m_RefusalsBefore);
                signal.TrySetResult(true);
            }
            else if (signal == m_CompletionResolver)
                TakeIn(signal, bytes, lastWritten);
        }
    }

    /// <param name="lastOutdated">The last local change that gives way to the document.</param>
    /// <returns>The document's entries; none if it cannot be read.</returns>
    private Entry[]? TakeIn(TaskCompletionSource<bool> signal, byte[] document, long lastOutdated)
    {
        try
        {
            Entry[] entries = ReadDocument(document);
            Merge(entries, lastOutdated);
            s_IsLoaded = true;
            signal.TrySetResult(true);
            return entries;
        }
        catch (InvalidDataException failure)
        {
            // Each load that meets it fails with it, and the save system tells it once.
            s_IsLoaded = false;
            signal.TrySetException(failure);
            return null;
        }
    }
}
