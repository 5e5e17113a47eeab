namespace Zorvane.Runtime.Behavior;

/// <summary>Leads to what a task brings about.</summary>
public sealed class OutputPortActionPlanPostConditions()
    : TOutputPort(PortAllowance.Single, WireShape.Bezier, PortPosition.Right);
