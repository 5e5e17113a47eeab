/*
 * Climbs from the running program's folder to the nearest one that holds Zorvane.slnx, and keeps
 * that as Root.
 */
namespace Zorvane.Tests;

/// <summary>Finds the checkout that the running tests were built from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string ContentFolder => Path.Combine(Root, "content");

    private static string FindRoot()
    {
        // Parent is null at the top of the file system, which ends the climb.
        for (DirectoryInfo? folder = new(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Zorvane.slnx")))
                return folder.FullName;
        }
        throw new InvalidOperationException("The tests must run inside the repository.");
    }
}
