namespace Zorvane.Runtime.Common;

/// <summary>Names a framework module, and the least version of it, without which a kind is of no use.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class NeedsModuleAttribute(string module, int major, int minor, int patch) : Attribute
{
    public string Module => module;
    public Version Version { get; } = new(major, minor, patch);
}
