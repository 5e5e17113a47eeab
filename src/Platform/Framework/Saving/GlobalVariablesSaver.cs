namespace Zorvane.Runtime.Common;

/// <summary>The save system's subscriber for the global variable assets of one kind, each known by its path.</summary>
public sealed class GlobalVariablesSaver<TAsset> : ISaveSubscriber
    where TAsset : GlobalVariables
{
    private GlobalVariablesSaver() { }

    public static GlobalVariablesSaver<TAsset> Instance { get; } = new();

    public string SaveId => typeof(TAsset).Name;
    public bool IsSetting => false;

    /// <summary>An asset that nothing has loaded yet still has its authored values, and needs no token.</summary>
    private static IEnumerable<TAsset> Assets => Content.LoadedAssets<TAsset>().Where(asset => asset.Save);

    public SaveToken[] GetTokens() => [.. Assets.Select(asset => new TokenGlobalVariables(asset))];

    public void Restore(SaveToken[] tokens)
    {
        var saved = tokens.OfType<TokenGlobalVariables>().ToDictionary(token => token.Path, token => token.Values);
        foreach (string path in saved.Keys)
            SavedAssets.Find<TAsset>(path);

        foreach (TAsset asset in Assets)
        {
            if (saved.TryGetValue(asset.AssetPath!, out SavedVariable[]? values))
                asset.Store.Import(values);
            else
                asset.Store.Reset();
        }
    }
}
