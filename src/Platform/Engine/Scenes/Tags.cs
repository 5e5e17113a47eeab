namespace Zorvane.Engine;

/// <summary>The tags that an object may carry: three built in, and those that <see cref="ProjectSettings"/> declares.</summary>
public static class Tags
{
    public const string UNTAGGED = "Untagged";
    public const string MAIN_CAMERA = "MainCamera";
    public const string PLAYER = "Player";

    public static IEnumerable<string> All => [UNTAGGED, MAIN_CAMERA, PLAYER, .. ProjectSettings.Current.Tags];

    public static bool IsDeclared(string tag) => All.Contains(tag);
}
