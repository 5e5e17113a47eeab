/*
 * Ticks the inner graph once in each of its own ticks and then tries the transitions. Any result
 * but Running ends a cycle, yet the node itself stays Running until a transition fires. Leaving
 * aborts the graph through Leave, before the target's first tick.
 */
namespace Zorvane.Runtime.Behavior;

/// <summary>A state whose work is another graph. Leaving it aborts that graph, but does not reset it.</summary>
[ContentName("Subgraph")]
[Icon(typeof(IconGraphOutline), ThemeColor.Green)]
public sealed class NodeStateMachineSubgraph : TNodeStateMachineState
{
    public const string TYPE_ID = "state-machine:subgraph";

    [Authored]
    private Graph? m_Graph;

    public override NameId TypeId => TYPE_ID;

    public override Graph? Subgraph => m_Graph;

    protected override string Caption => EditorTexts.Of(m_Graph);

    public override void CopyFrom(TNode source)
    {
        if (source is not NodeStateMachineSubgraph other)
            return;

        CopyRulesFrom(other);
        m_Graph = other.m_Graph;
    }

    public void OnExit(Processor processor) => m_Graph?.Abort(processor);

    protected override Status Update(Processor processor, Graph graph)
    {
        SetAsCurrentIndex(processor, graph);
        // Read before this tick's result is stored, so a graph that ends in its very first tick
        // still finds Ready here, and an end-of-cycle check waits for the next tick.
        Status status = GetStatus(processor);
        // A missing graph gives null, which counts as a cycle that has ended.
        bool isWorking = m_Graph?.Run(processor) == Status.Running;
        if (TryTransitions(processor, graph, status, isWorking))
            return Status.Ready;

        if (!isWorking)
            m_Graph?.Abort(processor);
        return Status.Running;
    }

    protected override void Cancel(Processor processor, Graph graph)
    {
        base.Cancel(processor, graph);
        m_Graph?.Abort(processor);
    }

    private protected override void Leave(Processor processor) => OnExit(processor);
}
