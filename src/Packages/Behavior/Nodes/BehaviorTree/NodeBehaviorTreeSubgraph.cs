/*
 * Runs the other graph with the same processor while the guard's conditions hold, and takes that
 * graph's status as its own. Once finished, it keeps its result until its status is cleared.
 */
namespace Zorvane.Runtime.Behavior;

/// <summary>A leaf that runs another graph, of any kind.</summary>
[ContentName("Subgraph")]
[Icon(typeof(IconGraphOutline), ThemeColor.Blue)]
public sealed class NodeBehaviorTreeSubgraph : TNodeBehaviorTreeGuarded
{
    public const string TYPE_ID = "behavior-tree:subgraph";

    [Authored]
    private Graph? m_Graph;

    public override NameId TypeId => TYPE_ID;

    public override Graph? Subgraph => m_Graph;

    protected override string Caption => EditorTexts.Of(m_Graph);

    public override void CopyFrom(TNode source)
    {
        if (source is not NodeBehaviorTreeSubgraph other)
            return;

        CopyGuardFrom(other);
        m_Graph = other.m_Graph;
    }

    protected override Status Update(Processor processor, Graph graph)
    {
        // Checked before the conditions, so a node without a graph succeeds even where they would
        // fail.
        if (m_Graph is null)
            return Status.Success;

        int number = NumberIn(processor);
        Status status = processor.RuntimeData.GetStatus(number);
        Work work = new(m_Graph);
        return status.IsFinished() ? status : WorkIfAllowed(ref work, processor, graph, number, status);
    }

    /// <summary>
    /// Also reached when the conditions fail and the node may not go on, so the inner graph is
    /// stopped along with the node.
    /// </summary>
    protected override void Cancel(Processor processor, Graph graph)
    {
        base.Cancel(processor, graph);
        m_Graph?.Abort(processor);
    }

    private readonly struct Work(Graph subgraph) : IWork
    {
        Status IWork.Work(Processor processor, Graph graph, Status status) => subgraph.Run(processor);
    }
}
