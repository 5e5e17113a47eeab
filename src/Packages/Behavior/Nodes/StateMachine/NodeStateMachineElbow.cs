/*
 * Hands a transition straight to its targets, exit step included, without being ticked or made
 * current. It also stores the side on which its wire leaves. SetPortDirection reduces a drag to
 * one of four sides, and TurnPorts then writes the sides of the ports; loading calls TurnPorts too
 * when the stored side is not Right.
 */
namespace Zorvane.Runtime.Behavior;

/// <summary>A bend in a wire, which passes transitions on unchanged.</summary>
[ContentName("Elbow")]
[Icon(typeof(IconNodeArrowRight), ThemeColor.LightText)]
public sealed class NodeStateMachineElbow : TNodeStateMachine
{
    public const string TYPE_ID = "state-machine:elbow";

    private const float SHORTEST_DRAG = 1e-5f;

    [Authored]
    private PortPosition m_Direction = PortPosition.Right;

    [Authored, ShortForm]
    private Wire<TNodeStateMachine>[] m_To = [];

    public override NameId TypeId => TYPE_ID;

    /// <summary>The side on which the wire leaves.</summary>
    public PortPosition Direction
    {
        get => m_Direction;
        set => m_Direction = value;
    }

    public override void SetPortDirection(Vector2 direction)
    {
        // Squared lengths are compared, which spares a square root. A drag shorter than 1e-5, zero
        // included, points nowhere useful and leaves the side as it was.
        if (direction.LengthSquared() < SHORTEST_DRAG * SHORTEST_DRAG)
            return;

        // The longer axis decides, and a tie goes to the vertical one: (3, -1) gives Right, (-1,
        // -2) gives Bottom and (2, 2) gives Top.
        m_Direction =
            MathF.Abs(direction.X) > MathF.Abs(direction.Y)
                ? (direction.X > 0f ? PortPosition.Right : PortPosition.Left)
                : (direction.Y > 0f ? PortPosition.Top : PortPosition.Bottom);
        TurnPorts();
    }

    public override void CopyFrom(TNode source)
    {
        if (source is NodeStateMachineElbow other)
            m_Direction = other.m_Direction;
    }

    public override bool TryRun(Processor processor, Graph graph, BeforeRunHandle? beforeEnter) =>
        TryTargets(processor, graph, beforeEnter);

    internal override void AddWires(GraphWiring wiring) => wiring.Connect(this, m_To);

    protected override Status Update(Processor processor, Graph graph) => Status.Ready;

    protected override TInputPort[] CreateInputs() => [new InputPortStateMachineSingle()];

    protected override TOutputPort[] CreateOutputs() => [new OutputPortStateMachineSingle()];

    /// <summary>Ports are not written in content, so those of a turned elbow take their sides from its direction.</summary>
    protected override void RunAfterSerialize()
    {
        if (m_Direction != PortPosition.Right)
            TurnPorts();
    }

    private void TurnPorts()
    {
        PortPosition opposite = m_Direction switch
        {
            PortPosition.Top => PortPosition.Bottom,
            PortPosition.Right => PortPosition.Left,
            PortPosition.Bottom => PortPosition.Top,
            _ => PortPosition.Right,
        };
        // The write takes hold because both port classes of an elbow store their position, where
        // the base class ignores it. With Top, the output goes to the top and the input to the
        // bottom.
        foreach (TPort port in Ports.All)
            port.Position = port.Mode == PortMode.Output ? m_Direction : opposite;
    }
}
