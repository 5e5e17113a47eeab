namespace Zorvane.Runtime.Behavior;

/// <summary>How many wires a port may hold.</summary>
public enum PortAllowance
{
    Single,
    Multiple,
}
