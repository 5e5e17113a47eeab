namespace Zorvane.Runtime.Common;

/// <summary>Package-wide settings, kept in the file <c>&lt;folder&gt;/&lt;id&gt;.json</c>.</summary>
public abstract class SettingsAsset : DataAsset
{
    public virtual string AssetFolder => "settings";

    public abstract string RepositoryID { get; }
}
