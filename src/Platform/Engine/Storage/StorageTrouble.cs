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
    /// Whether the device's last answer was a refusal that can pass while the game runs, as when another program holds
    /// the file for a while, the player frees some space, or the other copy of the game quits; the next use that it
    /// grants ends it, and for those that refuse only writing, the next write. A damaged file answers no better later.
    /// </summary>
    public static bool IsRefusingForNow => Refusal is not (null or StorageFault.Damaged);

    /// <summary>
    /// The fault of the device's last answer; none once it has granted one. A service that keeps its copy on the same
    /// device, and is refused there, can tell from it that the refusal has been told already, and in what words.
    /// </summary>
    public static StorageFault? Refusal { get; private set; }

    /// <summary>
    /// How many refusals the device has answered this run, told or not, so that a service can see whether one came
    /// while its own request ran.
    /// </summary>
    public static long Refusals { get; private set; }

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
        if (IsNew(fault, detail))
            s_Untold.Enqueue(fault);
    }

    /// <summary>
    /// A fault that the game tells in words of its own, as the saved game's dialogue tells a damaged game: its one line
    /// is logged as any other's, and no toast is owed it.
    /// </summary>
    public static void ReportToldByTheGame(StorageFault fault, string detail) => IsNew(fault, detail);

    /// <summary>Whether the fault has been reported this run, so that whoever meets it later need not tell it.</summary>
    public static bool HasReported(StorageFault fault) => s_Reported.Contains(fault);

    /// <summary>Whether the failure is, or comes of, a refusal of the device that has been reported this run.</summary>
    public static bool HasReported(Exception failure) =>
        failure is StorageException { Fault: var fault }
            ? HasReported(fault)
            : failure.InnerException is { } cause && HasReported(cause);

    /// <summary>
    /// The device did what it was asked. A full disk, a read-only folder and another copy of the game refuse only what is
    /// written, so a read that they grant says nothing of them, and they stand until a write is granted.
    /// </summary>
    public static void Granted(bool wasWritten = true)
    {
        if (
            wasWritten || Refusal is not (StorageFault.Full or StorageFault.ReadOnly or StorageFault.InUseByAnotherCopy)
        )
            Refusal = null;
    }

    /// <summary>
    /// Asks the host again whether the last refusal still stands, as a screen that is about to remind the player of it
    /// does: a full disk that has since been given room, or a folder that the other copy has let go of, is seen without
    /// anything being written; whatever only a write can tell stands until a write is granted.
    /// </summary>
    public static void LookAgain()
    {
        if (IsRefusingForNow && Host.Current.Find<IRefusalWatch>()?.HasPassed(Refusal!.Value) == true)
            Refusal = null;
    }

    /// <summary>The words for the oldest untold fault, which counts as told from now on; none when all are told.</summary>
    public static string? TakeUntold() =>
        s_Untold.TryDequeue(out StorageFault fault) ? s_LastTold = WordsFor(fault) : null;

    private static bool IsNew(StorageFault fault, string detail)
    {
        Refusal = fault;
        Refusals++;
        if (!s_Reported.Add(fault))
            return false;
        Log.Error($"{WordsFor(fault)} ({detail})");
        return true;
    }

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
                $"Another program is using the save file, {NOTHING_NEW}: close that program to save again.",
            StorageFault.InUseByAnotherCopy =>
                $"Another copy of the game is running, {NOTHING_NEW}: quit the other copy to save again.",
            _ => $"The save file cannot be reached, {NOTHING_NEW}.",
        };

    [OnLoad(LoadPhase.Earliest)]
    private static void Reset()
    {
        s_Reported.Clear();
        s_Untold.Clear();
        s_LastTold = "";
        Refusal = null;
        Refusals = 0;
    }
}
