namespace Zorvane.Engine;

/// <summary>An integer or a text per key, kept on the device. A change lasts beyond this run only after <see cref="Save"/>.</summary>
public static class Preferences
{
    private static readonly Dictionary<string, object> s_Unsaved = [];
    private static Dictionary<string, object>? s_Values;

    private static Dictionary<string, object> Values => s_Values ??= ReadStore();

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
        try
        {
            return Host.Current.Find<IPreferenceStore>()?.ReadAll().ToDictionary() ?? [];
        }
        catch (StorageException)
        {
            // The host has told the player, once for all who meet the fault, what is kept and what is not.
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
        s_Unsaved.Clear();
    }
}
