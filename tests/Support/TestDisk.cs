namespace Zorvane.Tests;

/// <summary>Saves and preferences in memory. It belongs to the test, so it outlives a restart of the game.</summary>
public sealed class TestDisk : ISaveDevice, IPreferenceStore
{
    public Dictionary<string, string> Saves { get; } = [];
    public Dictionary<string, object> Preferences { get; } = [];

    /// <summary>Makes every write fail.</summary>
    public bool IsFull { get; set; }

    public string? Read(string key) => Saves.GetValueOrDefault(key);

    public void Write(IReadOnlyDictionary<string, string?> changes, bool clearsFirst)
    {
        CheckRoom();
        if (clearsFirst)
            Saves.Clear();
        foreach ((string key, string? text) in changes)
        {
            if (text == null)
                Saves.Remove(key);
            else
                Saves[key] = text;
        }
    }

    /// <summary>Makes every reading of the preferences fail, as a file that another program holds does.</summary>
    public bool IsLocked { get; set; }

    public IReadOnlyDictionary<string, object> ReadAll() =>
        IsLocked ? throw new StorageException(StorageFault.Locked, "The test's disk is locked.") : Preferences;

    public void Write(IReadOnlyDictionary<string, object> changes)
    {
        CheckRoom();
        foreach ((string key, object value) in changes)
            Preferences[key] = value;
    }

    /// <summary>Makes every write fail as the host's own storage refuses, which reports the fault to be told.</summary>
    public StorageFault? Refuses { get; set; }

    private void CheckRoom()
    {
        if (Refuses is { } fault)
        {
            StorageTrouble.Report(fault, "the test's disk");
            throw new StorageException(fault, "The test's disk refuses.");
        }
        if (IsFull)
            throw new IOException("The disk is full.");
    }
}
