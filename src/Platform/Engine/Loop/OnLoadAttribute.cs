namespace Zorvane.Engine;

/// <summary>Runs a static method without parameters at every boot: by order, then lowest layer first, then by name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OnLoadAttribute(LoadPhase phase) : Attribute
{
    public LoadPhase Phase { get; } = phase;
    public int Order { get; set; }
}
