namespace Zorvane.Engine;

/// <summary>
/// What the device has refused this run, kept so that the player can be told, in words and once for each kind of
/// fault, what is not being kept, what is, and what he can do. The host reports; the game tells. The report is also the
/// one line that the log gives the fault, so that the preferences, the saved game and the games services, which all
/// meet it, need not each tell it in words of their own.
/// </summary>
public static class StorageTrouble
{
    private const string NOTHING_NEW = "so nothing new is saved. What was saved is kept";

    private static readonly HashSet<StorageFault> s_Reported = [];
    private static readonly Queue<StorageFault> s_Untold = new();
    private static string s_LastTold = "";

    public static bool HasUntold => s_Untold.Count > 0;

    /// <summary>
    /// The words last taken with <see cref="TakeUntold"/>; before that, those of the oldest fault waiting to be told, so
    /// that a screen that would blame something else can see at once that the device is at fault. Empty while the device
    /// has refused nothing.
    /// </summary>
    public static string LastTold =>
        s_LastTold.Length == 0 && s_Untold.TryPeek(out StorageFault waiting) ? WordsFor(waiting) : s_LastTold;

    /// <summary>A fault that has already been reported this run is not reported again.</summary>
    /// <param name="detail">The file and the device's own words, for the log.</param>
    public static void Report(StorageFault fault, string detail)
    {
        if (!s_Reported.Add(fault))
            return;
        s_Untold.Enqueue(fault);
        Log.Error($"{WordsFor(fault)} ({detail})");
    }

    /// <summary>The words for the oldest untold fault, which counts as told from now on; none when all are told.</summary>
    public static string? TakeUntold() =>
        s_Untold.TryDequeue(out StorageFault fault) ? s_LastTold = WordsFor(fault) : null;

    /// <summary>What went wrong, what is kept and what the player can do, in three lines of a toast at most.</summary>
    public static string WordsFor(StorageFault fault) =>
        fault switch
        {
            StorageFault.Damaged =>
                "The save file is damaged. What cannot be read is left as it is, and the game plays on without it.",
            StorageFault.Full => $"The disk is full, {NOTHING_NEW}: free some space to save again.",
            StorageFault.ReadOnly =>
                $"The save folder is read-only, {NOTHING_NEW}: let the game write there to save again.",
            StorageFault.Locked =>
                $"Another program is using the save file, {NOTHING_NEW}: close that program and start the game again.",
            StorageFault.InUseByAnotherCopy =>
                "Another copy of the game is running, so this one saves nothing. What was saved is kept: quit the other copy and start this one again.",
            _ => $"The save file cannot be reached, {NOTHING_NEW}.",
        };

    [OnLoad(LoadPhase.Earliest)]
    private static void Reset()
    {
        s_Reported.Clear();
        s_Untold.Clear();
        s_LastTold = "";
    }
}
