/*
 * Strips the .json ending from content paths and refuses, with a ContentException, a backslash, a
 * colon, a NUL or a segment that is empty, "." or "..".
 */
namespace Zorvane.Engine;

internal static class ContentPath
{
    public const string EXTENSION = ".json";

    /// <summary>The path without its ".json".</summary>
    public static string Normalize(string path) =>
        Checked(path.EndsWith(EXTENSION, StringComparison.Ordinal) ? path[..^EXTENSION.Length] : path);

    /// <summary>
    /// The empty segment also rules out "/a", "a/", "a//b" and "".
    /// </summary>
    public static string Checked(string path) =>
        path.AsSpan().IndexOfAny('\\', ':', '\0') >= 0 || path.Split('/').Any(segment => segment is "" or "." or "..")
            ? throw NotInside(path, "Write it from there down, as in 'characters/guard'.")
            : path;

    public static ContentException NotInside(string path, string advice) =>
        new($"'{path}' is not a path inside content/. {advice}");
}
