namespace Zorvane.Runtime.Behavior;

/// <summary>Leads to what a task needs.</summary>
public sealed class OutputPortActionPlanPreConditions()
    : TOutputPort(PortAllowance.Single, WireShape.Bezier, PortPosition.Left);
