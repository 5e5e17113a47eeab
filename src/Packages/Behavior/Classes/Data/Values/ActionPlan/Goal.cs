namespace Zorvane.Runtime.Behavior;

/// <summary>A belief that a processor wants to make true, and how much; a weight below 1 counts as 1.</summary>
public readonly record struct Goal(StringId Name, float Weight)
{
    public float Weight { get; } = Weight < 1f ? 1f : Weight;
}
