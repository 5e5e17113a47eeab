namespace Zorvane.Runtime.Common;

/// <summary>Where a data asset is filed among those that designers can create, and what a new one is called.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class AssetMenuAttribute(string path, string defaultName = "") : Attribute
{
    public string Path => path;
    public string DefaultName => defaultName;

    /// <summary>Lower numbers come first in the menu.</summary>
    public int Order { get; init; }
}
