namespace Velmoth.Lumaro.Runtime;

/// <summary>
/// Keeps every key in one process-wide table, and that table in the cloud as one saved game. The cloud is touched to
/// load the table and at each commit, and nothing is written over a copy that has not been read.
/// </summary>
[ContentName("Cloud")]
[Category("Velmoth/Google Play Saved Games")]
[Description("Stores all game information to the Google Play Cloud. Can also be used for offline saves")]
[Icon(typeof(IconDisk), ThemeColor.Green)]
public sealed partial class StorageGooglePlayGames : SaveStorage
{
    /// <summary>Not a record, so the save system's readers take it for a missing key.</summary>
    private const int NOT_READY = 1;

    private static bool m_IsInitialized;
    private static Dictionary<string, Entry>? m_CacheData;
    private static bool s_IsLoaded;
    private static Task s_Load = Task.CompletedTask;

    // Sets and deletes are numbered as they are asked for, which tells what is newer than a document on its way.
    private static readonly Dictionary<string, long> s_ChangeOfKey = [];
    private static long s_LastChange;
    private static long s_LastDeleteAll;
    private static long s_LastChangeBeforeReady;

    // What the cloud copy is known to hold, and the last change that it takes in.
    private static Dictionary<string, Entry> s_Stored = [];
    private static long s_LastStoredChange;

    private static Dictionary<string, Entry> Table => m_CacheData ??= [];

    /// <summary>Marks the storage ready, for the rest of the process.</summary>
    public static void Initialize()
    {
        if (!m_IsInitialized)
            s_LastChangeBeforeReady = s_LastChange;
        m_IsInitialized = true;
    }

    public override async Task DeleteAll()
    {
        long change = ++s_LastChange;
        try
        {
            await Data();
        }
        catch (InvalidDataException)
        {
            // The document was reached and is of no use; giving it up is just what is being asked for.
            s_IsLoaded = true;
        }

        s_LastDeleteAll = change;
        foreach (string key in Table.Keys.ToArray())
            Remove(key, change);
    }

    public override async Task DeleteKey(string key)
    {
        long change = ++s_LastChange;
        await Data();
        Remove(key, change);
    }

    public override async Task<bool> HasKey(string key) => (await Data()).ContainsKey(key);

    public override async Task<object?> Get(string key, Type type) =>
        m_IsInitialized ? RecordJson.Read((await Data()).GetValueOrDefault(key)?.Value ?? "", type) : NOT_READY;

    public override Task Set(string key, object value)
    {
        Table[key] = new Entry(key, RecordJson.Write(value));
        s_ChangeOfKey[key] = ++s_LastChange;
        return Task.CompletedTask;
    }

    /// <summary>
    /// A commit that fails takes back what it would have stored, so that the table answers as the cloud copy does: a
    /// game that was never stored is not loaded, nor taken for a saved one, in this run either.
    /// </summary>
    public override async Task Commit()
    {
        long upTo = s_LastChange;
        try
        {
            await Resolve(isSave: true);
        }
        catch
        {
            TakeBack(upTo);
            throw;
        }
    }

    [OnLoad(LoadPhase.Earliest)]
    private static void Reset()
    {
        m_IsInitialized = s_IsLoaded = false;
        m_CacheData = null;
        s_Load = s_LastExchange = Task.CompletedTask;
        s_ChangeOfKey.Clear();
        s_LastChange = s_LastDeleteAll = s_LastChangeBeforeReady = s_LastStoredChange = 0;
        s_Stored = [];
    }

    /// <summary>Puts back as the cloud copy holds it each key changed since that copy and up to the given change.</summary>
    private static void TakeBack(long upTo)
    {
        foreach ((string key, long change) in s_ChangeOfKey.ToArray())
        {
            if (change <= s_LastStoredChange || change > upTo)
                continue;
            if (s_Stored.TryGetValue(key, out Entry? stored))
                Table[key] = stored;
            else
                Table.Remove(key);
            // As the copy holds it, so a load still to come fills it in.
            s_ChangeOfKey.Remove(key);
        }
    }

    /// <summary>A delete that had to wait for the load spares what was set in the meantime.</summary>
    private static void Remove(string key, long change)
    {
        if (s_ChangeOfKey.GetValueOrDefault(key) > change)
            return;
        Table.Remove(key);
        s_ChangeOfKey[key] = change;
    }

    /// <summary>Takes in the entries whose keys have not been set or deleted here after the given change.</summary>
    private static void Merge(Entry[] entries, long change)
    {
        foreach (Entry entry in entries)
        {
            if (Math.Max(s_ChangeOfKey.GetValueOrDefault(entry.Key), s_LastDeleteAll) <= change)
                Table[entry.Key] = entry;
        }
    }

    /// <summary>The table. Until a load has succeeded, each request starts one or joins the one that is running.</summary>
    private async Task<Dictionary<string, Entry>> Data()
    {
        if (s_IsLoaded)
            return Table;
        if (s_Load.IsCompleted)
            s_Load = Resolve(isSave: false);
        try
        {
            await s_Load;
        }
        catch (IOException) when (!m_IsInitialized)
        {
            // Being refused is only to be expected before the sign-in.
        }
        return Table;
    }
}
