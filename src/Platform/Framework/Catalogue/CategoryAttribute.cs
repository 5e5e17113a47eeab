namespace Zorvane.Runtime.Common;

/// <summary>Where a kind is filed in the catalogue: steps separated by "/", its own name last.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CategoryAttribute(string path) : Attribute
{
    public string Path => path;
}
