namespace Zorvane.Engine;

/// <summary>Where the host keeps the device preferences. A value is an <see cref="int"/> or a text.</summary>
public interface IPreferenceStore
{
    /// <exception cref="IOException">The store cannot be read.</exception>
    IReadOnlyDictionary<string, object> ReadAll();

    /// <summary>Stores all of the changes or none of them.</summary>
    /// <exception cref="IOException">The store cannot be written.</exception>
    void Write(IReadOnlyDictionary<string, object> changes);
}
