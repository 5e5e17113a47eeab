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
        Visiting visit = default;
        children.Each(ref visit, processor, graph);
        return visit.Result ?? Status.Success;
    }

    /// <summary>The rule as the walk made for a tree names it.</summary>
    internal readonly struct Rule : IInOrderRule
    {
        public Status Run<TSteps>(ref TSteps children, Processor processor, Graph graph)
            where TSteps : struct, ISteps => Select(ref children, processor, graph);
    }

    private struct Visiting : IVisit
    {
        public Status? Result;

        public bool Visit<TStep>(ref TStep child, Processor processor, Graph graph)
            where TStep : struct, IStep
        {
            if (child.GetStatus(processor) == Status.Failure)
                Result ??= Status.Failure;
            else if (Result is Status.Running or Status.Success)
                child.Abort(processor, graph);
            else
                Result = child.Run(processor, graph);
            return true;
        }
    }
}
