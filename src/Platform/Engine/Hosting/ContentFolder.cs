namespace Zorvane.Engine;

/// <summary>Content read from a folder on disk.</summary>
public sealed class ContentFolder(string folder) : IContentSource
{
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
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"'{file}' cannot be read: {failure.Message}");
        }
    }
}
