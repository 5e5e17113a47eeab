using System.Text;

namespace Zorvane.Tests;

/// <summary>The repository's content with a test's own files laid over it.</summary>
public sealed class TestContent : IContentSource
{
    private readonly ContentFolder m_Repository = new(Repository.ContentFolder);
    private readonly Dictionary<string, byte[]> m_Files = [];

    public IEnumerable<string> Files => m_Repository.Files.Union(m_Files.Keys).Order(StringComparer.Ordinal);

    /// <summary>Every file that the game has asked for.</summary>
    public SortedSet<string> Requested { get; } = new(StringComparer.Ordinal);

    /// <param name="path">Without ".json".</param>
    public void Add(string path, string json) => Add(path, Encoding.UTF8.GetBytes(json));

    /// <inheritdoc cref="Add(string, string)"/>
    public void Add(string path, byte[] bytes) => m_Files[$"{path}.json"] = bytes;

    public byte[]? Read(string file)
    {
        Requested.Add(file);
        return m_Files.GetValueOrDefault(file) ?? m_Repository.Read(file);
    }
}
