namespace Zorvane.Runtime.Common;

/// <summary>A token names an asset by its content path.</summary>
internal static class SavedAssets
{
    public static string PathOf(DataAsset asset) =>
        asset.AssetPath
        ?? throw new InvalidOperationException(
            $"The {asset.GetType().Name} '{asset}' needs a file of its own to be saved."
        );

    /// <summary>None for an asset that the game no longer has.</summary>
    public static T? Find<T>(string path)
        where T : DataAsset => Content.Exists(path) ? Content.Load<T>(path) : null;
}
