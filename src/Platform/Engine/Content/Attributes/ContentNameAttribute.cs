namespace Zorvane.Engine;

/// <summary>A short name for <c>$type</c>. It only has to be unique among the kinds that fit the same field.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class ContentNameAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
