namespace Zorvane.Engine;

/// <summary>
/// What the device has refused this run, kept so that the player can be told, in words and once for each kind of
/// fault, that choices and progress are not being kept. The host reports; the game tells.
/// </summary>
public static class StorageTrouble
{
    private static readonly HashSet<StorageFault> s_Reported = [];
    private static readonly Queue<StorageFault> s_Untold = new();

    public static bool HasUntold => s_Untold.Count > 0;

    /// <summary>The words last taken with <see cref="TakeUntold"/>; empty before.</summary>
    public static string LastTold { get; private set; } = "";

    /// <summary>A fault that has already been reported this run is not reported again.</summary>
    public static void Report(StorageFault fault)
    {
        if (!s_Reported.Add(fault))
            return;
        s_Untold.Enqueue(fault);
    }

    /// <summary>The words for the oldest untold fault, which counts as told from now on; none when all are told.</summary>
    public static string? TakeUntold() =>
        s_Untold.TryDequeue(out StorageFault fault) ? LastTold = WordsFor(fault) : null;

    /// <summary>Two lines of a toast at most.</summary>
    public static string WordsFor(StorageFault fault) =>
        "Choices and progress cannot be kept: "
        + fault switch
        {
            StorageFault.Damaged => "the save file is damaged.",
            StorageFault.Full => "the disk is full.",
            StorageFault.ReadOnly => "the save folder is read-only.",
            StorageFault.Locked => "another program is using the save file.",
            StorageFault.InUseByAnotherCopy => "another copy of the game is running.",
            _ => "the save file cannot be reached.",
        };

    [OnLoad(LoadPhase.Earliest)]
    private static void Reset()
    {
        s_Reported.Clear();
        s_Untold.Clear();
        LastTold = "";
    }
}
