namespace Zorvane.Runtime.Behavior;

/// <summary>A child that has failed is not asked again until it is cleared, so it never takes over from a later one.</summary>
[ContentName("Selector")]
[Title("Selector"), Category("Selector")]
[Description("Executes the first successful node from its children")]
[Icon(typeof(IconCompositeSelector), ThemeColor.Blue)]
public class CompositeSelector : TCompositeInOrder
{
    public sealed override Status Run(TNode node, Processor processor, Graph graph)
    {
        WiredSteps children = Wired(node, processor, graph);
        return Select(ref children, processor, graph);
    }

    /// <summary>The rule, over the children in the order of the visit, however they are reached.</summary>
    internal static Status Select<TSteps>(ref TSteps children, Processor processor, Graph graph)
        where TSteps : struct, ISteps
    {
        Visiting found = children.Each(default(Visiting), processor, graph);
        return found.HasResult ? found.Result : Status.Success;
    }

    /// <summary>The rule as the walk made for a tree names it.</summary>
    internal readonly struct Rule : IInOrderRule
    {
        public Status Run<TSteps>(ref TSteps children, Processor processor, Graph graph)
            where TSteps : struct, ISteps => Select(ref children, processor, graph);
    }

    /// <param name="HasResult">Whether a child has given the selector its result yet.</param>
    private readonly record struct Visiting(Status Result, bool HasResult) : IVisit<Visiting>
    {
        public static Visiting Visit<TStep>(Visiting found, ref TStep child, Processor processor, Graph graph)
            where TStep : struct, IStep
        {
            if (child.GetStatus(processor) == Status.Failure)
                return found.HasResult ? found : new(Status.Failure, true);
            if (found is { HasResult: true, Result: Status.Running or Status.Success })
            {
                child.Abort(processor, graph);
                return found;
            }
            return new(ChildTick.RunApart(ref child, processor, graph), true);
        }

        public static bool GoesOn(Visiting found) => true;
    }
}
