namespace Zorvane.Runtime.Behavior;

/// <summary>A step that a plan can take. Its beliefs guide the planner; its conditions are tested only when it starts.</summary>
public abstract class TNodeActionPlanTask : TNodeActionPlan
{
    private const int OUTPUT_PRE_CONDITIONS = 0;
    private const int OUTPUT_POST_CONDITIONS = 1;

    [Authored]
    private NumberProperty m_Cost = new(1);

    [Authored]
    private ConditionList m_Conditions = new();

    /// <summary>Content writes both lists on the task; loading makes the nodes that carry them.</summary>
    [Authored]
    private Beliefs? m_PreConditions;

    [Authored]
    private Beliefs? m_PostConditions;

    public abstract string Name { get; }

    public string Title => $"{Name} = {m_Cost}";

    internal bool HasStableCost => m_Cost.IsStable;

    /// <summary>Whether the list makes the named belief true.</summary>
    public static bool HasBelief(Beliefs? beliefs, string name) =>
        beliefs?.List.Any(belief => belief.Value && belief.Name.Text == name) ?? false;

    public sealed override float GetCost(SelfTargetPair pair) => m_Cost.GetSingle(pair);

    public Beliefs? GetPreConditions(Graph graph) => Follow<NodeActionPlanPreConditions>(OUTPUT_PRE_CONDITIONS, graph);

    public Beliefs? GetPostConditions(Graph graph) =>
        Follow<NodeActionPlanPostConditions>(OUTPUT_POST_CONDITIONS, graph);

    /// <summary>Whether the task can be taken in that state.</summary>
    public bool ResolveBy(State state, Graph graph) => state.CanResolveWith(GetPreConditions(graph));

    public bool CheckConditions(SelfTargetPair pair) => m_Conditions.Check(pair);

    public override void CopyFrom(TNode source)
    {
        if (source is TNodeActionPlanTask other)
            (m_Cost, m_Conditions) = (other.m_Cost, other.m_Conditions);
    }

    internal sealed override void AddWires(GraphWiring wiring)
    {
        if (m_PreConditions is not null)
            wiring.Attach(this, OUTPUT_PRE_CONDITIONS, new NodeActionPlanPreConditions(m_PreConditions));
        if (m_PostConditions is not null)
            wiring.Attach(this, OUTPUT_POST_CONDITIONS, new NodeActionPlanPostConditions(m_PostConditions));
    }

    protected sealed override TOutputPort[] CreateOutputs() =>
        [new OutputPortActionPlanPreConditions(), new OutputPortActionPlanPostConditions()];

    private Beliefs? Follow<TKind>(int output, Graph graph)
        where TKind : TNodeActionPlan =>
        Ports.Outputs[output].Connections is [var first, ..] ? (graph.GetFromPortId(first) as TKind)?.Beliefs : null;
}
