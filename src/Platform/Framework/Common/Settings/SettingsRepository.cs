namespace Zorvane.Runtime.Common;

/// <summary>Holds one settings asset of each kind, read from content on first request.</summary>
public static class SettingsRepository
{
    private static readonly Dictionary<Type, SettingsAsset?> s_Assets = [];

    /// <summary>The kind's defaults stand in for a file that does not exist; null only after <see cref="Set"/> took the asset away.</summary>
    public static T? Get<T>()
        where T : SettingsAsset, new()
    {
        if (!s_Assets.TryGetValue(typeof(T), out SettingsAsset? asset))
        {
            T defaults = new();
            string path = $"{defaults.AssetFolder}/{defaults.RepositoryID}";
            s_Assets[typeof(T)] = asset = Content.Exists(path) ? Content.Load<T>(path) : defaults;
        }
        return (T?)asset;
    }

    /// <summary>Replaces the kind's asset, or takes it away, until the next boot.</summary>
    public static void Set<T>(T? asset)
        where T : SettingsAsset => s_Assets[typeof(T)] = asset;

    [OnLoad(LoadPhase.Earliest, Order = -100)]
    private static void Reset() => s_Assets.Clear();
}
