namespace Zorvane.Engine;

/// <summary>The device refused to read or to write. The message names the file and says what is wrong.</summary>
public sealed class StorageException(StorageFault fault, string message, Exception? cause = null)
    : IOException(message, cause)
{
    public StorageFault Fault { get; } = fault;
}
