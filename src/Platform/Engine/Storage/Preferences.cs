namespace Zorvane.Engine;

/// <summary>An integer or a text per key, kept on the device. A change lasts beyond this run only after <see cref="Save"/>.</summary>
public static class Preferences
{
    /// <summary>
    /// Seconds of real time. A read that the device refused is tried again at the next use after this, so that a file
    /// that another program held for a moment does not cost a wait at every use while it is held.
    /// </summary>
    private const double RETRY_SECONDS = 1;

    private static readonly Dictionary<string, object> s_Unsaved = [];
    private static Dictionary<string, object>? s_Values;

    /// <summary>Real time of the refused read, while the stored values are unknown; none once they are known.</summary>
    private static double? s_RefusedAt;

    private static Dictionary<string, object> Values
    {
        get
        {
            if (s_Values == null || s_RefusedAt is { } refusedAt && FrameClock.RealTimeNow - refusedAt >= RETRY_SECONDS)
            {
                s_Values = ReadStore();
                // What was set while the store could not be read is newer than what it holds.
                foreach ((string key, object value) in s_Unsaved)
                    s_Values[key] = value;
            }
            return s_Values;
        }
    }

    /// <summary>
    /// Whether the stored values are known. While the device refuses to give them, as when another program holds the
    /// file, every key reads as its default, which is no answer that the player gave; they are read again later.
    /// </summary>
    public static bool IsRead
    {
        get
        {
            _ = Values;
            return s_RefusedAt == null;
        }
    }

    public static bool Has(string key) => Values.ContainsKey(key);

    /// <summary>0 when the key is absent or holds a text.</summary>
    public static int GetInteger(string key) => Values.GetValueOrDefault(key) as int? ?? 0;

    /// <summary>Empty when the key is absent or holds an integer.</summary>
    public static string GetText(string key) => Values.GetValueOrDefault(key) as string ?? "";

    public static void SetInteger(string key, int value) => Values[key] = s_Unsaved[key] = value;

    public static void SetText(string key, string value) => Values[key] = s_Unsaved[key] = value;

    /// <exception cref="IOException">Nothing was written; the changes wait for the next call.</exception>
    public static void Save()
    {
        if (s_Unsaved.Count > 0)
            Host.Current.Find<IPreferenceStore>()?.Write(s_Unsaved);
        s_Unsaved.Clear();
    }

    private static Dictionary<string, object> ReadStore()
    {
        s_RefusedAt = null;
        try
        {
            return Host.Current.Find<IPreferenceStore>()?.ReadAll().ToDictionary() ?? [];
        }
        catch (StorageException refusal)
        {
            // The host has told the player, once for all who meet the fault, what is kept and what is not. A damaged
            // store reads no better later; one out of reach may.
            if (refusal.Fault != StorageFault.Damaged)
                s_RefusedAt = FrameClock.RealTimeNow;
            return [];
        }
        catch (IOException failure)
        {
            Log.Error($"The preferences cannot be read, so their defaults are used. {failure.Message}");
            return [];
        }
    }

    [OnLoad(LoadPhase.Earliest)]
    private static void Reset()
    {
        s_Values = null;
        s_RefusedAt = null;
        s_Unsaved.Clear();
    }
}
