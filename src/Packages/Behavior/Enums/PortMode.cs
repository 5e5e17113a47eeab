namespace Zorvane.Runtime.Behavior;

/// <summary>Wires lead from outputs to inputs.</summary>
public enum PortMode
{
    Input,
    Output,
}
