using System.Reflection;

namespace Zorvane.Engine;

public static class GameAssemblies
{
    private static readonly string[] s_Platform = ["Zorvane.Engine", "Zorvane.Framework", "Zorvane.Services"];

    /// <summary>Whatever the running program was built with: the platform from the bottom up, then the rest by name.</summary>
    public static IReadOnlyList<Assembly> BesideProgram { get; } =
    [
        .. Directory
            .GetFiles(AppContext.BaseDirectory, "Zorvane.*.dll")
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .OrderBy(name => s_Platform.Contains(name) ? Array.IndexOf(s_Platform, name) : s_Platform.Length)
            .ThenBy(name => name, StringComparer.Ordinal)
            .Select(Assembly.Load),
    ];
}
