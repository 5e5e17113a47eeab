namespace Zorvane.Engine;

public enum PathStatus
{
    /// <summary>There is no walkable ground near the start; the path is empty.</summary>
    None,

    /// <summary>The path ends as near to the goal as it can get.</summary>
    Partial,

    Complete,
}
