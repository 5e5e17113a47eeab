using System.Runtime.CompilerServices;

namespace Zorvane.Runtime.Behavior;

/// <summary>Runs a list. It takes two ticks at least: one that starts the list and one that finds it over.</summary>
[ContentName("Task")]
[Icon(typeof(IconNodeInstructions), ThemeColor.Blue)]
public sealed class NodeBehaviorTreeTask : TNodeBehaviorTreeGuarded
{
    public const string TYPE_ID = "behavior-tree:task";

    [Authored]
    private InstructionList m_Instructions = new();

    public override NameId TypeId => TYPE_ID;

    public override void CopyFrom(TNode source)
    {
        if (source is not NodeBehaviorTreeTask other)
            return;

        CopyGuardFrom(other);
        m_Instructions = other.m_Instructions;
    }

    protected override Status Update(Processor processor, Graph graph) => Update(processor, graph, NumberIn(processor));

    protected override void Cancel(Processor processor, Graph graph)
    {
        base.Cancel(processor, graph);
        GetValue<ValueBehaviorTreeTask>(processor)?.Abort();
    }

    internal override object MakeStep(TreeWalk.Maker maker) => new Step(this, maker.NumberOf(this));

    /// <param name="number">The node's number among the processor's nodes.</param>
    private Status Update(Processor processor, Graph graph, int number)
    {
        Status status = processor.RuntimeData.GetStatus(number);
        if (status.IsFinished())
            return status;

        Work work = new(this, number);
        return WorkIfAllowed(ref work, processor, graph, number, status, isStoredRead: true);
    }

    /// <summary>The task as the walk made for its tree holds it.</summary>
    internal readonly struct Step(NodeBehaviorTreeTask node, int number) : IStep
    {
        public Status Run(Processor processor, Graph graph)
        {
            Status status = node.Update(processor, graph, number);
            processor.RuntimeData.SetStatus(number, status);
            return status;
        }

        public Status GetStatus(Processor processor) => processor.RuntimeData.GetStatus(number);

        public void Abort(Processor processor, Graph graph) => node.Abort(processor, graph);
    }

    private readonly struct Work(NodeBehaviorTreeTask node, int number) : IWork
    {
        Status IWork.Work(Processor processor, Graph graph, Status status)
        {
            if (status == Status.Running)
                return processor.RuntimeData.ListRuns(number) ? Status.Running : Status.Success;

            node.Start(processor);
            return Status.Running;
        }
    }

    // Kept out of the tick, which starts a list far more seldom than it follows one.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Start(Processor processor) => StartList<ValueBehaviorTreeTask>(m_Instructions, processor, Id.Text);
}
