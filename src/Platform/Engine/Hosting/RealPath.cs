namespace Zorvane.Engine;

/// <summary>Where a path really leads once every link along it is followed, as the system follows them on opening it.</summary>
internal static class RealPath
{
    /// <summary>The system's own limit; past it, links are taken to run in a circle.</summary>
    private const int MOST_LINKS = 40;

    /// <summary>A part of the path that does not exist is kept as written.</summary>
    /// <exception cref="IOException">The links run in a circle.</exception>
    public static string Of(string path)
    {
        string absolute = Path.Combine(Directory.GetCurrentDirectory(), path);
        string resolved = Path.GetPathRoot(absolute)!;
        var ahead = new Stack<string>();
        Push(ahead, absolute[resolved.Length..]);
        for (int links = 0; ahead.TryPop(out string? name); )
        {
            if (name is "" or ".")
                continue;

            // After a link, ".." leaves the folder that the link leads to, not the one that holds the link.
            if (name == "..")
            {
                resolved = Path.GetDirectoryName(resolved) ?? resolved;
                continue;
            }

            string next = Path.Join(resolved, name);
            string? target = new FileInfo(next).LinkTarget;
            if (target == null)
            {
                resolved = next;
                continue;
            }
            if (++links > MOST_LINKS)
                throw new IOException($"The links on the way to {path} run in a circle.");
            if (Path.IsPathRooted(target))
            {
                resolved = Path.GetPathRoot(target)!;
                target = target[resolved.Length..];
            }
            Push(ahead, target);
        }
        return resolved;
    }

    /// <summary>Whether the path, as it really leads, lies in the folder, as it really leads.</summary>
    public static bool IsWithin(string realPath, string realFolder) =>
        realPath.StartsWith(Path.TrimEndingDirectorySeparator(realFolder) + Path.DirectorySeparatorChar, Comparison);

    private static StringComparison Comparison =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
            ? StringComparison.OrdinalIgnoreCase
            : StringComparison.Ordinal;

    private static void Push(Stack<string> ahead, string relative)
    {
        string[] names = relative.Split([Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar]);
        for (int i = names.Length - 1; i >= 0; i--)
            ahead.Push(names[i]);
    }
}
