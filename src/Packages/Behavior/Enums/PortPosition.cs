namespace Zorvane.Runtime.Behavior;

/// <summary>The side of its node on which a port is drawn.</summary>
public enum PortPosition
{
    Top,
    Right,
    Bottom,
    Left,
}
