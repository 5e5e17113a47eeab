/*
 * Takes a single wire, on the node's right, and only from a task's pre-conditions output.
 */
namespace Zorvane.Runtime.Behavior;

public sealed class InputPortActionPlanPreConditions()
    : TInputPort(PortAllowance.Single, WireShape.Bezier, PortPosition.Right)
{
    private static readonly Type[] ACCEPT_TYPES = [typeof(OutputPortActionPlanPreConditions)];

    public override IReadOnlyList<Type> AcceptTypes => ACCEPT_TYPES;
}
