namespace Zorvane.Runtime.Behavior;

public abstract class TOutputPort(PortAllowance allowance, WireShape wireShape, PortPosition side)
    : TPort(allowance, wireShape, side)
{
    private Connection[] m_Connections = [];

    public sealed override PortMode Mode => PortMode.Output;

    /// <summary>The inputs that this leads to, in the order in which children and transitions are visited.</summary>
    public IReadOnlyList<Connection> Connections => m_Connections;

    internal void Connect(Connection input) => m_Connections = [.. m_Connections, input];
}
