/*
 * Ticks the child of the first wire until it finishes, then answers with the stored result and
 * leaves the child alone. There are two ways in: the class's own Update, which wraps the child in
 * a NodeStep, and the Step that MakeStep builds for a walk. Both end in the one static Update, so
 * the rule stays the same however the tree is ticked.
 */
namespace Zorvane.Runtime.Behavior;

/// <summary>The top of a tree. It keeps its child's result until the statuses are cleared.</summary>
public sealed class NodeBehaviorTreeEntry : TNodeBehaviorTree
{
    public const string TYPE_ID = "behavior-tree:entry";

    public override NameId TypeId => TYPE_ID;

    protected override Status Update(Processor processor, Graph graph)
    {
        if (GetTargets(graph) is [{ } child, ..])
        {
            NodeStep step = new(child);
            return Update(ref step, processor, graph, NumberIn(processor));
        }
        // With no child the entry succeeds at its first tick.
        NoStep none = default;
        return Update(ref none, processor, graph, NumberIn(processor));
    }

    protected override TInputPort[] CreateInputs() => [];

    internal override object MakeStep(TreeWalk.Maker maker)
    {
        // The child's step comes first, as its concrete type becomes the type argument of the
        // entry's own step.
        object child = GetTargets(maker.Graph) is [{ } first, ..] ? maker.StepOf(first) : new NoStep();
        return TreeWalk.Maker.Make(typeof(Step<>), [child.GetType()], new(this, maker.NumberOf(this), child));
    }

    protected override TOutputPort[] CreateOutputs() => [new OutputPortBehaviorTreeDefault()];

    /// <param name="child">The child of the first wire, or a <see cref="NoStep"/> where there is none.</param>
    private static Status Update<TStep>(ref TStep child, Processor processor, Graph graph, int number)
        where TStep : struct, IStep
    {
        // The entry's own status is read, not the child's, so it must be stored after each tick
        // for the result to hold.
        Status status = processor.RuntimeData.GetStatus(number);
        return status.IsFinished() ? status : child.Run(processor, graph);
    }

    /// <summary>The entry as the walk made for its tree holds it.</summary>
    internal struct Step<TStep> : IStep, IShapedStep
        where TStep : struct, IStep
    {
        private NodeBehaviorTreeEntry m_Node;
        private int m_Number;
        /// <summary>
        /// Held by value and ticked by reference, so the child's step is used in place.
        /// </summary>
        private TStep m_Child;

        public Status Run(Processor processor, Graph graph)
        {
            Status status = Update(ref m_Child, processor, graph, m_Number);
            // A walk does not pass through the node's Run, so the step stores the status itself.
            processor.RuntimeData.SetStatus(m_Number, status);
            return status;
        }

        public readonly Status GetStatus(Processor processor) => processor.RuntimeData.GetStatus(m_Number);

        public readonly void Abort(Processor processor, Graph graph) => m_Node.Abort(processor, graph);

        public void Fill(in StepParts parts) =>
            (m_Node, m_Number, m_Child) = ((NodeBehaviorTreeEntry)parts.Node!, parts.Number, (TStep)parts.First!);
    }
}
