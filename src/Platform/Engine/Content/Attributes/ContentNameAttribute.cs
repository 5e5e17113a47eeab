namespace Zorvane.Engine;

/// <summary>
/// A short name for <c>$type</c>, which only has to be unique among the kinds that fit the same field. On a field, a
/// second key.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field, AllowMultiple = true, Inherited = false)]
public sealed class ContentNameAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
