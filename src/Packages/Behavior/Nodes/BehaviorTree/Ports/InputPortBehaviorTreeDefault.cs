/*
 * Takes one wire from above, which may come from a composite's output or from that of an entry or
 * decorator.
 */
namespace Zorvane.Runtime.Behavior;

public sealed class InputPortBehaviorTreeDefault()
    : TInputPort(PortAllowance.Single, WireShape.Linear, PortPosition.Top)
{
    private static readonly Type[] ACCEPT_TYPES =
    [
        typeof(OutputPortBehaviorTreeDefault),
        typeof(OutputPortBehaviorTreeComposite),
    ];

    public override IReadOnlyList<Type> AcceptTypes => ACCEPT_TYPES;
}
