/*
 * The input that state machine nodes have by default, fixed on the left side.
 */
namespace Zorvane.Runtime.Behavior;

public sealed class InputPortStateMachineMultiple()
    : TInputPort(PortAllowance.Multiple, WireShape.Bezier, PortPosition.Left)
{
    /// <summary>
    /// Matched by exact class, so a new output class connects only if listed.
    /// </summary>
    private static readonly Type[] ACCEPT_TYPES =
    [
        typeof(OutputPortStateMachineMultiple),
        typeof(OutputPortStateMachineSingle),
    ];

    public override IReadOnlyList<Type> AcceptTypes => ACCEPT_TYPES;
}
