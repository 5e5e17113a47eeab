/*
 * Captures, when constructed, the asset's path and its store's exported values.
 */
namespace Zorvane.Runtime.Common;

internal sealed class TokenGlobalVariables(GlobalVariables asset) : SaveToken
{
    public string Path { get; } = asset.AssetPath!;
    public SavedVariable[] Values { get; } = asset.Store.Export();
}
