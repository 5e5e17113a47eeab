namespace Zorvane.Runtime.Behavior;

/// <summary>How the wires of a port are drawn.</summary>
public enum WireShape
{
    Linear,
    Bezier,
}
