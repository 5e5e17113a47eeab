using System.Text;

namespace Velmoth.Lumaro.Runtime;

public sealed partial class StorageGooglePlayGames
{
    /// <summary>The JSON escapes all that is not ASCII, and the encryption step keeps it so.</summary>
    private byte[] WriteDocument() => Encoding.ASCII.GetBytes(Encryption.Encrypt(RecordJson.Write(new Block(Table))));

    /// <exception cref="InvalidDataException">The bytes are neither empty nor a document.</exception>
    private Entry[] ReadDocument(byte[] bytes)
    {
        Entry[] entries = RecordJson.Read<Block>(Encryption.Decrypt(Encoding.ASCII.GetString(bytes)))?.Entries ?? [];
        return entries.All(entry => entry?.Key != null)
            ? entries
            : throw new InvalidDataException("One of its entries has no key.");
    }

    // The names and the order of these records' fields are the form of the document.
    private sealed class Entry(string key, string value)
    {
        private readonly string m_Key = key;
        private readonly string? m_Value = value;

        public string Key => m_Key;

        /// <summary>The stored record as compact JSON.</summary>
        public string? Value => m_Value;
    }

    private sealed class Block(Dictionary<string, Entry> table)
    {
        private readonly Entry[]? m_Entries = [.. table.Values];

        public Entry[]? Entries => m_Entries;
    }
}
