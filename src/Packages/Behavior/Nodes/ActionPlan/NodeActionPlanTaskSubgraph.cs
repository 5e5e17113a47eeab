/*
 * Runs the other graph on the same processor as the plan and passes its status on as the task's
 * own. Unlike a list, a graph that ends within one tick ends the task in that tick.
 */
namespace Zorvane.Runtime.Behavior;

/// <summary>A task whose work is another graph, of any kind.</summary>
[ContentName("Subgraph")]
[Icon(typeof(IconGraphOutline), ThemeColor.Red)]
public sealed class NodeActionPlanTaskSubgraph : TNodeActionPlanTask
{
    public const string TYPE_ID = "action-plan:subgraph";

    [Authored, ShortForm]
    private Graph? m_Graph;

    public override NameId TypeId => TYPE_ID;

    public override Graph? Subgraph => m_Graph;

    public override string Name => m_Graph is null ? "Graph" : ReadableName.Of(m_Graph.Name);

    protected override string Caption => EditorTexts.Of(m_Graph);

    public override void CopyFrom(TNode source)
    {
        base.CopyFrom(source);
        if (source is NodeActionPlanTaskSubgraph other)
            m_Graph = other.m_Graph;
    }

    /// <summary>
    /// The order of the cases matters: a missing graph fails before anything else, and conditions
    /// are tested only when Ready, so they cannot stop a subgraph that is already running.
    /// </summary>
    protected override Status Update(Processor processor, Graph graph) =>
        GetStatus(processor) switch
        {
            _ when m_Graph is null => Status.Failure,
            Status.Ready when !CheckConditions(processor.Args) => Status.Failure,
            Status.Ready or Status.Running => m_Graph.Run(processor),
            var finished => finished,
        };

    /// <summary>
    /// The subgraph keeps its own progress on the processor, so it has to be aborted along with the
    /// task.
    /// </summary>
    protected override void Cancel(Processor processor, Graph graph)
    {
        base.Cancel(processor, graph);
        m_Graph?.Abort(processor);
    }
}
