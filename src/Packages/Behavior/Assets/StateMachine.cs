namespace Zorvane.Runtime.Behavior;

/// <summary>Ticks one current node. It runs until the exit node is reached, and never fails.</summary>
[AssetMenu("Zorvane/Behavior/State Machine", "My State Machine")]
[Icon(typeof(IconStateMachineSolid), ThemeColor.Green)]
public sealed class StateMachine(TNode[] nodes) : Graph(nodes)
{
    public const int INDEX_ENTER = 0;
    public const int INDEX_EXIT = 1;

    public static readonly Vector2 ENTER_POSITION = new(-100, 0);
    public static readonly Vector2 EXIT_POSITION = new(100, 0);

    /// <summary>The transitions of the enter node.</summary>
    [Authored]
    private Wire<TNodeStateMachine>[] m_Start = [];

    [Authored]
    private OrderedDictionary<string, TNodeStateMachine> m_States = [];

    public StateMachine()
        : this([
            new NodeStateMachineEnter { Position = ENTER_POSITION },
            new NodeStateMachineExit { Position = EXIT_POSITION },
        ]) { }

    public override Status Run(Processor processor)
    {
        if (Nodes.IsEmpty)
            return Status.Success;

        TNode current = GetCurrent(processor) ?? Nodes[INDEX_ENTER];
        using (processor.RuntimeData.CallChain.Enter(current))
            current.Run(processor, this);

        bool hasExited = Nodes.Length > INDEX_EXIT && Nodes[INDEX_EXIT].GetStatus(processor) == Status.Success;
        return hasExited ? Status.Success : Status.Running;
    }

    /// <summary>No exit list runs, and the current node stays current.</summary>
    public override void Abort(Processor processor) => GetCurrent(processor)?.Abort(processor, this);

    /// <returns>None while the machine is still at its enter node.</returns>
    public TNode? GetCurrent(Processor processor) =>
        !Nodes.IsEmpty && Nodes[INDEX_ENTER].GetValue<ValueStateMachineEnter>(processor) is { } record
            ? GetFromNodeId(record.CurrentNodeId)
            : null;

    private protected override void AddNodes(GraphWiring wiring)
    {
        wiring.Add(Nodes[INDEX_ENTER], "enter");
        wiring.Add(Nodes[INDEX_EXIT], "exit");
        wiring.Connect(Nodes[INDEX_ENTER], m_Start);
        wiring.Add(m_States);
    }

    /// <summary>A state that is its own target would be tried again inside its own transition.</summary>
    private protected override void CheckWires(GraphWiring wiring) =>
        wiring.RefuseReturns(node => node is NodeStateMachineConditions or NodeStateMachineElbow);
}
