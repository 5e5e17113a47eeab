namespace Zorvane.Engine;

/// <summary>An object may carry only one component of this kind, subclasses included.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class OnePerObjectAttribute : Attribute;
