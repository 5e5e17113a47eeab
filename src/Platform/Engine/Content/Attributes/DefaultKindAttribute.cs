namespace Zorvane.Engine;

/// <summary>The kind that is meant where its base is expected and the content names no <c>$type</c>.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class DefaultKindAttribute : Attribute;
