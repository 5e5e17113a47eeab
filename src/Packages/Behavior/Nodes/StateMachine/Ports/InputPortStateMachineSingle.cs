/*
 * An input that accepts the same outputs as the multiple one, but whose side can change.
 */
namespace Zorvane.Runtime.Behavior;

/// <summary>The input of an elbow, which can be turned.</summary>
public sealed class InputPortStateMachineSingle()
    : TInputPort(PortAllowance.Single, WireShape.Bezier, PortPosition.Right)
{
    private static readonly Type[] ACCEPT_TYPES =
    [
        typeof(OutputPortStateMachineMultiple),
        typeof(OutputPortStateMachineSingle),
    ];

    public override IReadOnlyList<Type> AcceptTypes => ACCEPT_TYPES;

    /// <summary>
    /// Stores the side, where the base setter ignores it; turning an elbow depends on this.
    /// </summary>
    public override PortPosition Position { get; set; } = PortPosition.Right;
}
