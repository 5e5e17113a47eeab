namespace Zorvane.Runtime.Common;

/// <summary>How one kind of settings asset is listed in the catalogue.</summary>
public abstract class SettingsPage<T>
    where T : SettingsAsset, new()
{
    private readonly T m_Defaults = new();

    public abstract Icon Icon { get; }
    public abstract string Name { get; }
    public string RepositoryID => m_Defaults.RepositoryID;
    public string AssetPath => $"{m_Defaults.AssetFolder}/{RepositoryID}";

    /// <summary>Pages are listed in ascending priority.</summary>
    public abstract int Priority { get; }

    public virtual bool IsFullScreen => false;
}
