namespace Zorvane.Runtime.Common;

/// <summary>The save system's back end: plain records under keys. Changes last only once they are committed.</summary>
public abstract class SaveStorage
{
    /// <summary>The step that a storage passes its text through on the way out and in.</summary>
    protected SaveEncryption Encryption { get; private set; } = new EncryptionNone();

    public virtual SaveStorage WithEncryption(SaveEncryption encryption)
    {
        Encryption = encryption;
        return this;
    }

    /// <summary>Must work on a storage that cannot be read, since it is the player's way out of one.</summary>
    public abstract Task DeleteAll();

    public abstract Task DeleteKey(string key);

    public abstract Task<bool> HasKey(string key);

    /// <summary>None, or a result of another type, means a missing key. What is there but unreadable is a failure.</summary>
    public abstract Task<object?> Get(string key, Type type);

    public abstract Task Set(string key, object value);

    /// <summary>Makes all changes since the last commit last, or fails and stores none of them.</summary>
    public abstract Task Commit();
}
