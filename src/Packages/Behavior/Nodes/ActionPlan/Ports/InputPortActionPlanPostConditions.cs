/*
 * Takes a single wire, on the node's left, and only from a task's post-conditions output.
 */
namespace Zorvane.Runtime.Behavior;

public sealed class InputPortActionPlanPostConditions()
    : TInputPort(PortAllowance.Single, WireShape.Bezier, PortPosition.Left)
{
    private static readonly Type[] ACCEPT_TYPES = [typeof(OutputPortActionPlanPostConditions)];

    public override IReadOnlyList<Type> AcceptTypes => ACCEPT_TYPES;
}
