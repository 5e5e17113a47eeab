/*
 * Buffers each change as JSON text, passed through Encryption, and hands them together to the
 * host's ISaveDevice in one write at Commit. Reads look in the buffer before the device, so a
 * change is visible here before it is committed. A null text in the buffer marks a deleted key.
 */
namespace Zorvane.Runtime.Common;

[Category("Device")]
[Description("Keeps the saved game on this device")]
[Icon(typeof(IconDisk), ThemeColor.Blue)]
public sealed class StorageDevice : SaveStorage
{
    private readonly Dictionary<string, string?> m_Uncommitted = [];
    private bool m_IsCleared;

    public override Task DeleteAll()
    {
        m_Uncommitted.Clear();
        m_IsCleared = true;
        return Task.CompletedTask;
    }

    public override Task DeleteKey(string key) => Change(key, null);

    public override Task<bool> HasKey(string key) => Task.FromResult(Read(key) != null);

    /// <summary>
    /// An absent key gives null, but text that parses to null throws InvalidDataException, which
    /// SaveSystem counts as damage.
    /// </summary>
    public override Task<object?> Get(string key, Type type) =>
        Task.FromResult(
            Read(key) is { } text
                ? RecordJson.Read(Encryption.Decrypt(text), type)
                    ?? throw new InvalidDataException($"'{key}' is empty.")
                : null
        );

    public override Task Set(string key, object value) => Change(key, Encryption.Encrypt(RecordJson.Write(value)));

    public override Task Commit()
    {
        try
        {
            ISaveDevice device =
                Host.Current.Find<ISaveDevice>() ?? throw new IOException("This device keeps no saves.");
            device.Write(m_Uncommitted, m_IsCleared);
            return Task.CompletedTask;
        }
        finally
        {
            // Refused changes go too, or later reads would report a game that the device does not hold.
            m_Uncommitted.Clear();
            m_IsCleared = false;
        }
    }

    private Task Change(string key, string? text)
    {
        m_Uncommitted[key] = text;
        return Task.CompletedTask;
    }

    /// <summary>
    /// After DeleteAll, a key that is not buffered leaves text null, so the device's old value
    /// stays hidden until Commit.
    /// </summary>
    private string? Read(string key) =>
        m_Uncommitted.TryGetValue(key, out string? text) || m_IsCleared
            ? text
            : Host.Current.Find<ISaveDevice>()?.Read(key);
}
