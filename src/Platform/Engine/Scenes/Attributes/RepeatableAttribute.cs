namespace Zorvane.Engine;

/// <summary>Objects often carry several of these, so one written over a template is added rather than merged into the template's.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RepeatableAttribute : Attribute;
