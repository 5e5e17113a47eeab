namespace Zorvane.Runtime.Behavior;

/// <summary>Runs one graph for its object, and owns all the state of that run. Switching it off pauses the graph but not its lists.</summary>
[UpdatePriority(UpdateOrder.DECISION_GRAPHS), OnePerObject]
[ComponentMenu("Zorvane/Behavior/Processor")]
[Icon(typeof(IconProcessor), ThemeColor.Blue)]
public sealed class Processor : Component
{
    [Authored, ShortForm]
    private Graph? m_Graph;

    [Authored]
    private UpdateLoop m_Loop = UpdateLoop.Forever;

    [Authored]
    private UpdateTime m_Update = UpdateTime.EveryFrame;

    /// <summary>Seconds of real time.</summary>
    [Authored]
    private NumberProperty m_Interval = new(0.5);

    [Authored]
    private RuntimeData m_RuntimeData = new();

    private float m_LastUpdateTime = -9999f;
    private Status m_GraphStatus = Status.Ready;

    /// <summary>Inside the graph a node's status is not stored yet, so a nested iteration would start it again without end.</summary>
    private bool m_IsInsideGraph;

    public event Action? EventBeforeIteration;
    public event Action? EventAfterIteration;

    /// <summary>Before an iteration that does not continue a running graph.</summary>
    public event Action? EventStart;

    /// <summary>After an iteration that leaves the graph not running.</summary>
    public event Action? EventFinish;

    public Graph? Graph => m_Graph;

    /// <summary>What the graph returned at the last iteration.</summary>
    public Status Status => m_GraphStatus;

    public RuntimeData RuntimeData => m_RuntimeData;

    /// <summary>The pair of everything that the graph reads and runs; none until the component is created.</summary>
    public SelfTargetPair Args { get; set; } = null!;

    /// <summary>Whether a parameter read on the pair's self is one of this processor's.</summary>
    internal bool ReadsOwnBlackboard => ReferenceEquals(Args.Self, SceneObject);

    /// <summary>Runs one iteration of a manual processor, enabled or not. Does nothing when asked from within its own graph.</summary>
    public void Tick()
    {
        if (m_Update == UpdateTime.Manual && !m_IsInsideGraph && Args is not null && !IsDestroyed)
            Run();
    }

    /// <summary>Aborts the graph and forgets its progress. Parameters and goals stay.</summary>
    public void Restart()
    {
        AbortGraph();
        m_RuntimeData.Restart();
        m_GraphStatus = Status.Ready;
    }

    protected override void OnCreate()
    {
        Args = new SelfTargetPair(SceneObject);
        if (m_Graph?.FindSelfContaining() is { } culprit)
        {
            string file = culprit.AssetPath is { } path ? $"content/{path}.json: " : "";
            Log.Error($"{file}The graph '{culprit}' contains itself as a subgraph, so '{Name}' runs no graph.", this);
            m_Graph = null;
        }

        if (m_Graph is not null)
        {
            m_RuntimeData = m_RuntimeData.Beside(m_Graph);
            m_RuntimeData.TellUnmatched(m_Graph, this);
        }
        m_RuntimeData.OnStartup(m_Graph);
    }

    protected override void OnUpdate()
    {
        if (
            m_Update == UpdateTime.EveryFrame
            || (m_Update == UpdateTime.Interval && FrameClock.RealTime >= m_LastUpdateTime + m_Interval.GetSingle(Args))
        )
            Run();
    }

    protected override void OnDestroy() => AbortGraph();

    private void Run()
    {
        EventBeforeIteration?.Invoke();
        m_LastUpdateTime = FrameClock.RealTime;
        if (m_Graph is null)
            return;

        if (m_GraphStatus.IsFinished())
        {
            if (m_Loop == UpdateLoop.Never)
                return;

            Restart();
        }

        if (m_GraphStatus != Status.Running)
            EventStart?.Invoke();

        using (new GraphCall(this))
            m_GraphStatus = m_Graph.Run(this);

        EventAfterIteration?.Invoke();
        if (m_GraphStatus != Status.Running)
            EventFinish?.Invoke();
    }

    private void AbortGraph()
    {
        using (new GraphCall(this))
            m_Graph?.Abort(this);
    }

    /// <summary>Marks the processor as inside its graph, also when a condition there throws.</summary>
    private readonly ref struct GraphCall
    {
        private readonly Processor m_Processor;
        private readonly bool m_WasInside;

        public GraphCall(Processor processor)
        {
            (m_Processor, m_WasInside) = (processor, processor.m_IsInsideGraph);
            processor.m_IsInsideGraph = true;
        }

        public void Dispose() => m_Processor.m_IsInsideGraph = m_WasInside;
    }
}
