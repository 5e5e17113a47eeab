namespace Zorvane.Engine;

/// <summary>The authored field that takes a bare value written in place of the whole object.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ShortFormAttribute : Attribute;
