/*
 * Lists and reads the files below one folder, and checks where a path really leads before opening
 * it.
 */
namespace Zorvane.Engine;

/// <summary>Content read from a folder on disk. A link in it may lead elsewhere in it, but not out of it.</summary>
public sealed class ContentFolder(string folder) : IContentSource
{
    /// <summary>
    /// Resolved on the first read that finds a file, then kept for later reads.
    /// </summary>
    private string? m_RealFolder;

    public IEnumerable<string> Files =>
        Directory.Exists(folder)
            ? Directory
                .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];

    public byte[]? Read(string file)
    {
        string path = Path.Combine(folder, file);
        try
        {
            if (!File.Exists(path))
                return null;
            string leadsTo = RealPath.Of(path);
            // Judged on the resolved path, because Combine keeps ".." and lets a rooted name
            // replace the folder.
            if (!RealPath.IsWithin(leadsTo, m_RealFolder ??= RealPath.Of(folder)))
                throw ContentPath.NotInside(file, $"It links to {leadsTo}: keep what it links to inside content/.");
            return File.ReadAllBytes(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Also reached when RealPath finds links that run in a circle, since that is an
            // IOException.
            throw new ContentException($"'{file}' cannot be read: {failure.Message}");
        }
    }
}
