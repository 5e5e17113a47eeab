namespace Zorvane.Engine;

/// <summary>Within each step of a frame, components run in ascending priority; 0 without this attribute.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class UpdatePriorityAttribute(int priority) : Attribute
{
    public int Priority { get; } = priority;
}
