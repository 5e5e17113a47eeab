namespace Zorvane.Engine;

/// <summary>A field or auto-property that content sets. Its key is its name without "m_", in camel case.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
