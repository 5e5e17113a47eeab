namespace Zorvane.Runtime.Behavior;

/// <summary>Where wires meet a node. Content never writes a port: a node makes its own, and loading connects them.</summary>
public abstract class TPort(PortAllowance allowance, WireShape wireShape, PortPosition side)
{
    private readonly Connection m_Id = new(UniqueId.NewText());

    public Connection Id => m_Id;

    public abstract PortMode Mode { get; }

    public PortAllowance Allowance => allowance;

    public WireShape WireShape => wireShape;

    /// <summary>Most ports have a fixed side, and ignore a write.</summary>
    public virtual PortPosition Position
    {
        get => side;
        set { }
    }
}
