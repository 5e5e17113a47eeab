using System.Runtime.CompilerServices;

namespace Zorvane.Runtime.Behavior;

/// <summary>A node that does its work only while its conditions hold. They are checked again at every tick.</summary>
public abstract class TNodeBehaviorTreeGuarded : TNodeBehaviorTree
{
    [Authored]
    private Stop m_Stop = Stop.Immediately;

    [Authored]
    private ConditionList m_Conditions = new();

    /// <summary>
    /// What the conditions are, found at the first check, and again after a copy: a list's items never change, and
    /// nothing else gives the node other conditions.
    /// </summary>
    private Shape m_Shape;

    /// <summary>Made with <see cref="m_Shape"/> when the conditions are one test of a parameter.</summary>
    private ParameterGuard? m_Guard;

    private enum Shape : byte
    {
        Unknown,
        Empty,
        Guard,
        Other,
    }

    private protected void CopyGuardFrom(TNodeBehaviorTreeGuarded source) =>
        (m_Stop, m_Conditions, m_Shape, m_Guard) = (source.m_Stop, source.m_Conditions, Shape.Unknown, null);

    /// <param name="number">The node's number among the processor's nodes.</param>
    /// <param name="stored">The node's stored status, where <paramref name="isStoredRead"/> says the caller has read it; a composite has no need of it.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private protected Status WorkIfAllowed<TWork>(
        ref TWork work,
        Processor processor,
        Graph graph,
        int number,
        Status stored = Status.Ready,
        bool isStoredRead = false
    )
        where TWork : struct, IWork
    {
        if (Passes(processor, number))
            return work.Work(processor, graph, stored);

        return Refuse(ref work, processor, graph, isStoredRead ? stored : processor.RuntimeData.GetStatus(number));
    }

    /// <summary>Once the conditions fail, a running node that may complete goes on while its work runs; any other fails.</summary>
    // Kept out of the tick: a node whose conditions hold, as most do at most ticks, never comes here.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private Status Refuse<TWork>(ref TWork work, Processor processor, Graph graph, Status status)
        where TWork : struct, IWork
    {
        bool mayComplete = m_Stop == Stop.WhenComplete && status == Status.Running;
        if (mayComplete && work.Work(processor, graph, status) == Status.Running)
            return Status.Running;

        Cancel(processor, graph);
        return Status.Failure;
    }

    /// <summary>
    /// An empty list passes. A guard reads its parameter where the processor holds it; other conditions are checked
    /// as they stand.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool Passes(Processor processor, int number)
    {
        // Tested one by one, as a table of jumps would cost more than the two tests that nearly every tick takes.
        Shape shape = m_Shape;
        if (shape == Shape.Empty)
            return true;
        if (shape == Shape.Guard && processor.ReadsOwnBlackboard)
            return processor.RuntimeData.Check(number, m_Guard!, processor.Args, m_Conditions);
        return shape == Shape.Unknown ? PassesAtFirst(processor, number) : m_Conditions.Check(processor.Args);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private bool PassesAtFirst(Processor processor, int number)
    {
        m_Guard = ParameterGuard.Of(m_Conditions);
        m_Shape =
            m_Conditions.IsEmpty ? Shape.Empty
            : m_Guard is null ? Shape.Other
            : Shape.Guard;
        return Passes(processor, number);
    }
}
