using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Zorvane.Services;

namespace Zorvane.Tests.Faults;

/// <summary>
/// A data folder that can be made full or read-only for real, with a small file system of its own mounted on it, as
/// root can. Elsewhere SQLite's own limits stand in for the disk: a page count that cannot grow, and a query-only mode.
/// </summary>
public sealed class TroubledFolder : IDisposable
{
    /// <summary>Bytes: the game's database and a little more.</summary>
    private const int ROOM = 4 << 20;

    private readonly DirectoryInfo m_Folder = Directory.CreateTempSubdirectory("zorvane-");
    private bool m_IsMounted;

    public TroubledFolder() => Database = new TroubledDatabase(PathOf("zorvane.db"));

    public TroubledDatabase Database { get; }

    public string PathOf(string file) => Path.Combine(m_Folder.FullName, file);

    /// <summary>Gives what the folder holds a disk of its own, for <see cref="Fill"/> and <see cref="MakeReadOnly"/>.</summary>
    public void MountOwnDisk()
    {
        string kept = Directory.CreateTempSubdirectory("zorvane-kept-").FullName;
        Move(m_Folder.FullName, kept);
        m_IsMounted = Run("mount", "-t", "tmpfs", "-o", $"size={ROOM}", "tmpfs", m_Folder.FullName);
        Move(kept, m_Folder.FullName);
        Directory.Delete(kept);
    }

    public void Fill()
    {
        if (!m_IsMounted)
        {
            Database.Fault = "PRAGMA max_page_count = 1";
            return;
        }
        using FileStream filler = File.Create(PathOf("filler"));
        byte[] block = new byte[4096];
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException)
        {
            // The disk is full.
        }
    }

    /// <summary>Whether <see cref="MakeReadOnly"/> made the disk itself read-only, and not only SQLite.</summary>
    public bool IsReadOnlyDisk { get; private set; }

    public void MakeReadOnly()
    {
        IsReadOnlyDisk = m_IsMounted && Run("mount", "-o", "remount,ro", m_Folder.FullName);
        if (!IsReadOnlyDisk)
            Database.Fault = "PRAGMA query_only = ON";
    }

    /// <summary>Gives the disk its room and its writing back, as a player who has mended it would.</summary>
    public void Mend()
    {
        Database.Fault = null;
        if (m_IsMounted)
        {
            Run("mount", "-o", "remount,rw", m_Folder.FullName);
            IsReadOnlyDisk = false;
            File.Delete(PathOf("filler"));
        }
    }

    public void Dispose()
    {
        if (m_IsMounted)
            Run("umount", "-l", m_Folder.FullName);
        m_Folder.Delete(recursive: true);
    }

    private static void Move(string from, string to)
    {
        foreach (string file in Directory.EnumerateFiles(from))
            File.Move(file, Path.Combine(to, Path.GetFileName(file)));
    }

    private static bool Run(string command, params string[] arguments)
    {
        try
        {
            using Process process = Process.Start(
                new ProcessStartInfo(command, arguments) { RedirectStandardError = true }
            )!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    public sealed class TroubledDatabase(string path) : LocalDatabase(path)
    {
        /// <summary>A statement that each connection runs, standing in for a disk that the test cannot make.</summary>
        public string? Fault { get; set; }

        protected override void Configure(SqliteConnection connection)
        {
            if (Fault != null)
                connection.Execute(Fault);
        }
    }
}
