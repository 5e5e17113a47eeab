namespace Zorvane.Runtime.Behavior;

/// <summary>
/// A node of a tree as one tick of it reaches it: ticked through its own rule, with its status stored, read or
/// cancelled. The walk made for a tree holds each node as a step of its own shape, so that the compiler joins the
/// rules of a whole tree into one routine; a node met in any other way is a <see cref="NodeStep"/>.
/// </summary>
internal interface IStep
{
    /// <summary>One tick, whose result is stored as the node's status, as <see cref="TNode.Run"/> does.</summary>
    Status Run(Processor processor, Graph graph);

    Status GetStatus(Processor processor);

    void Abort(Processor processor, Graph graph);
}

/// <summary>The children of a composite, in the order in which it visits them; a wire that leads nowhere is passed over.</summary>
internal interface ISteps
{
    void Each<TVisit>(ref TVisit visit, Processor processor, Graph graph)
        where TVisit : struct, IVisit;
}

/// <summary>What a composite's rule does at each child, carrying what it has found so far.</summary>
internal interface IVisit
{
    /// <returns>Whether the later children are visited too.</returns>
    bool Visit<TStep>(ref TStep child, Processor processor, Graph graph)
        where TStep : struct, IStep;
}

/// <summary>A guarded node's work once its conditions let it, given the stored status.</summary>
internal interface IWork
{
    Status Work(Processor processor, Graph graph, Status status);
}

/// <summary>A node reached through its class, as any graph reaches it.</summary>
internal readonly struct NodeStep(TNode node) : IStep
{
    public Status Run(Processor processor, Graph graph) => node.Run(processor, graph);

    public Status GetStatus(Processor processor) => node.GetStatus(processor);

    public void Abort(Processor processor, Graph graph) => node.Abort(processor, graph);
}

/// <summary>The child of a wire that leads nowhere, which counts as one that succeeded.</summary>
internal readonly struct NoStep : IStep
{
    public Status Run(Processor processor, Graph graph) => Status.Success;

    public Status GetStatus(Processor processor) => Status.Ready;

    public void Abort(Processor processor, Graph graph) { }
}

/// <summary>A composite's children as its wires lead, each reached through its class, in the drawn order if any.</summary>
internal readonly struct WiredSteps(TNode?[] children, TCompositeInOrder composite, ValueBehaviorTreeShuffle? order)
    : ISteps
{
    public void Each<TVisit>(ref TVisit visit, Processor processor, Graph graph)
        where TVisit : struct, IVisit
    {
        for (int i = 0; i < children.Length; i++)
        {
            if (children[order is null ? i : composite.IndexAt(i, order)] is not { } child)
                continue;
            NodeStep step = new(child);
            if (!visit.Visit(ref step, processor, graph))
                return;
        }
    }
}

/// <summary>The first child and those after it.</summary>
internal struct Steps<THead, TTail> : ISteps, IShapedStep
    where THead : struct, IStep
    where TTail : struct, ISteps
{
    private THead m_Head;
    private TTail m_Tail;

    public void Each<TVisit>(ref TVisit visit, Processor processor, Graph graph)
        where TVisit : struct, IVisit
    {
        if (visit.Visit(ref m_Head, processor, graph))
            m_Tail.Each(ref visit, processor, graph);
    }

    public void Fill(in StepParts parts) => (m_Head, m_Tail) = ((THead)parts.First!, (TTail)parts.Rest!);
}

internal readonly struct NoSteps : ISteps
{
    public void Each<TVisit>(ref TVisit visit, Processor processor, Graph graph)
        where TVisit : struct, IVisit { }
}

/// <summary>The rule of a composite that visits its children one after another.</summary>
internal interface IInOrderRule
{
    Status Run<TSteps>(ref TSteps children, Processor processor, Graph graph)
        where TSteps : struct, ISteps;
}

/// <summary>A step whose type is made for its place in a tree, and which is filled in once it has been made.</summary>
internal interface IShapedStep
{
    void Fill(in StepParts parts);
}

/// <param name="First">The step below, or the first of the children's steps.</param>
/// <param name="Rest">The steps of the children after the first.</param>
/// <param name="Wires">How many wires the node has, counting those that lead nowhere.</param>
internal readonly record struct StepParts(
    TNode? Node = null,
    int Number = 0,
    object? First = null,
    object? Rest = null,
    int Wires = 0
);
