namespace Zorvane.Runtime.Common;

/// <summary>Where a component is filed among those that designers can add.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ComponentMenuAttribute(string path) : Attribute
{
    public string Path => path;
}
