/*
 * Lets a board candidate do its work by running another graph. Update passes each tick to that
 * graph until the node's status is finished, and Cancel stops both the node and the graph.
 */
namespace Zorvane.Runtime.Behavior;

/// <summary>A candidate whose work is another graph, of any kind.</summary>
[ContentName("Subgraph")]
[Icon(typeof(IconGraphOutline), ThemeColor.Yellow)]
public sealed class NodeUtilityBoardSubgraph : TNodeUtilityBoard
{
    public const string TYPE_ID = "utility-board:subgraph";

    [Authored, ShortForm]
    private Graph? m_Graph;

    public override NameId TypeId => TYPE_ID;

    public override Graph? Subgraph => m_Graph;

    protected override string Caption => EditorTexts.Of(m_Graph);

    public override IValueWithScore RequireData(Processor processor) =>
        RequireValue<ValueUtilityBoardSubgraph>(processor);

    public override void CopyFrom(TNode source)
    {
        base.CopyFrom(source);
        // The reference is copied, so both nodes point at the same graph.
        if (source is NodeUtilityBoardSubgraph other)
            m_Graph = other.m_Graph;
    }

    protected override Status Update(Processor processor, Graph graph)
    {
        Status status = GetStatus(processor);
        // A finished node keeps its result without running the graph again; with no graph set it
        // succeeds at once.
        return status.IsFinished() ? status : m_Graph?.Run(processor) ?? Status.Success;
    }

    protected override void Cancel(Processor processor, Graph graph)
    {
        base.Cancel(processor, graph);
        m_Graph?.Abort(processor);
    }
}
