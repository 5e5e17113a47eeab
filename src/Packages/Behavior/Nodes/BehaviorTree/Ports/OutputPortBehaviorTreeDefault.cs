namespace Zorvane.Runtime.Behavior;

/// <summary>Leads to the one child of an entry or a decorator.</summary>
public sealed class OutputPortBehaviorTreeDefault()
    : TOutputPort(PortAllowance.Single, WireShape.Linear, PortPosition.Bottom);
