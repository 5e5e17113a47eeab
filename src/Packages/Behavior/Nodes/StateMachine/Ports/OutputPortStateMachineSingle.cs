namespace Zorvane.Runtime.Behavior;

/// <summary>The output of an elbow, which can be turned.</summary>
public sealed class OutputPortStateMachineSingle()
    : TOutputPort(PortAllowance.Single, WireShape.Bezier, PortPosition.Right)
{
    public override PortPosition Position { get; set; } = PortPosition.Right;
}
