/*
 * Carries a three-part version, which CatalogueEntry.Version reads.
 */
namespace Zorvane.Runtime.Common;

[AttributeUsage(AttributeTargets.Class)]
public sealed class VersionAttribute(int major, int minor, int patch) : Attribute
{
    public Version Version { get; } = new(major, minor, patch);
}
