namespace Zorvane.Runtime.Behavior;

public abstract class TInputPort(PortAllowance allowance, WireShape wireShape, PortPosition side)
    : TPort(allowance, wireShape, side)
{
    public sealed override PortMode Mode => PortMode.Input;

    /// <summary>The classes of output that may lead here.</summary>
    public abstract IReadOnlyList<Type> AcceptTypes { get; }

    /// <summary>False also for an output that already leads here.</summary>
    public bool CanConnectFrom(TOutputPort? output) =>
        output is not null && !output.Connections.Contains(Id) && AcceptTypes.Contains(output.GetType());
}
