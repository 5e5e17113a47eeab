using System.Runtime.CompilerServices;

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

/// <summary>How a composite ticks its children.</summary>
internal static class ChildTick
{
    /// <summary>
    /// Ticks a composite's child in a routine of its own. A composite reads the status of each of its children but ticks
    /// few of them in a tick; were every child's tick made part of the composite's, the compiler would run out of room
    /// for the rest of the tree before it had joined the reads.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static Status RunApart<TStep>(ref TStep child, Processor processor, Graph graph)
        where TStep : struct, IStep => child.Run(processor, graph);
}

/// <summary>The children of a composite, in the order in which it visits them; a wire that leads nowhere is passed over.</summary>
internal interface ISteps
{
    /// <param name="found">What the visit has found before the first of these children.</param>
    /// <returns>What it has found after the last of them that it visited.</returns>
    TVisit Each<TVisit>(TVisit found, Processor processor, Graph graph)
        where TVisit : struct, IVisit<TVisit>;
}

/// <summary>
/// What a composite's rule does at each child, and what it has found so far. It goes from child to child as a value,
/// so that the tick keeps it in registers.
/// </summary>
internal interface IVisit<TVisit>
    where TVisit : struct, IVisit<TVisit>
{
    /// <returns>What has been found with this child too.</returns>
    static abstract TVisit Visit<TStep>(TVisit found, ref TStep child, Processor processor, Graph graph)
        where TStep : struct, IStep;

    /// <summary>Whether the later children are visited too.</summary>
    static abstract bool GoesOn(TVisit found);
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
    public TVisit Each<TVisit>(TVisit found, Processor processor, Graph graph)
        where TVisit : struct, IVisit<TVisit>
    {
        for (int i = 0; i < children.Length; i++)
        {
            if (children[order is null ? i : composite.IndexAt(i, order)] is not { } child)
                continue;
            NodeStep step = new(child);
            found = TVisit.Visit(found, ref step, processor, graph);
            if (!TVisit.GoesOn(found))
                break;
        }
        return found;
    }
}

/// <summary>The first child and those after it.</summary>
internal struct Steps<THead, TTail> : ISteps, IShapedStep
    where THead : struct, IStep
    where TTail : struct, ISteps
{
    private THead m_Head;
    private TTail m_Tail;

    public TVisit Each<TVisit>(TVisit found, Processor processor, Graph graph)
        where TVisit : struct, IVisit<TVisit>
    {
        found = TVisit.Visit(found, ref m_Head, processor, graph);
        return TVisit.GoesOn(found) ? m_Tail.Each(found, processor, graph) : found;
    }

    public void Fill(in StepParts parts) => (m_Head, m_Tail) = ((THead)parts.First!, (TTail)parts.Rest!);
}

internal readonly struct NoSteps : ISteps
{
    public TVisit Each<TVisit>(TVisit found, Processor processor, Graph graph)
        where TVisit : struct, IVisit<TVisit> => found;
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
