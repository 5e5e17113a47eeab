namespace Zorvane.Runtime.Behavior;

/// <summary>Holds a node's transitions.</summary>
public sealed class OutputPortStateMachineMultiple()
    : TOutputPort(PortAllowance.Multiple, WireShape.Bezier, PortPosition.Right);
