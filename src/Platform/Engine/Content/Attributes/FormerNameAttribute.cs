namespace Zorvane.Engine;

/// <summary>A name under which a field or a type still loads.</summary>
[AttributeUsage(
    AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class,
    AllowMultiple = true,
    Inherited = false
)]
public sealed class FormerNameAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
