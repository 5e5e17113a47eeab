namespace Zorvane.Engine;

/// <summary>Authored data that is loaded once and shared by all who name its path. It can also be written in place.</summary>
public abstract class DataAsset : EngineObject
{
    /// <summary>The file's name without its extension, unless the content gives another.</summary>
    [Authored]
    public override string Name { get; set; } = "";

    /// <summary>Null for an asset that was written in place or made by code.</summary>
    public string? AssetPath { get; internal set; }

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;
}
