/*
 * Gives its owner a new temporary folder, deleted with its contents on disposal.
 */
using Zorvane.Services;

namespace Zorvane.Tests.Faults;

public sealed class ScratchFolder : IDisposable
{
    private readonly DirectoryInfo m_Folder = Directory.CreateTempSubdirectory("zorvane-");

    /// <summary>
    /// Each read constructs another instance over the same file.
    /// </summary>
    public LocalDatabase Database => new(PathOf("game.db"));

    public string PathOf(string file) => Path.Combine(m_Folder.FullName, file);

    public void Dispose() => m_Folder.Delete(recursive: true);
}
