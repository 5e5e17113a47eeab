namespace Zorvane.Engine;

/// <summary>A wrapper with one authored field, always written as that field's value.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class UnwrappedAttribute : Attribute;
