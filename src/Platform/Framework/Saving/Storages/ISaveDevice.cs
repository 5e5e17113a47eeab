namespace Zorvane.Runtime.Common;

/// <summary>Where the host keeps the texts of <see cref="StorageDevice"/>.</summary>
public interface ISaveDevice
{
    /// <summary>None for an absent key.</summary>
    /// <exception cref="IOException">The store cannot be read.</exception>
    string? Read(string key);

    /// <summary>Stores all of the changes or none of them, even when it is cut off. A change to none deletes its key.</summary>
    /// <exception cref="IOException">The store cannot be written.</exception>
    void Write(IReadOnlyDictionary<string, string?> changes, bool clearsFirst);
}
