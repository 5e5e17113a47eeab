namespace Zorvane.Runtime.Behavior;

/// <summary>Leads to the children of a composite.</summary>
public sealed class OutputPortBehaviorTreeComposite()
    : TOutputPort(PortAllowance.Multiple, WireShape.Linear, PortPosition.Bottom);
