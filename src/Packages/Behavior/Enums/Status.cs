namespace Zorvane.Runtime.Behavior;

/// <summary>What a node, a graph or a processor reported at its last tick.</summary>
public enum Status
{
    Ready,
    Running,
    Success,
    Failure,
}
