namespace Zorvane.Runtime.Behavior;

/// <summary>Starts at the first child in every tick; one that has finished answers at once.</summary>
[ContentName("Sequence")]
[Title("Sequence"), Category("Sequence")]
[Description("Executes its child nodes in sequence as long as they are successful")]
[Icon(typeof(IconCompositeSequence), ThemeColor.Blue)]
public class CompositeSequence : TCompositeInOrder
{
    public sealed override Status Run(TNode node, Processor processor, Graph graph)
    {
        WiredSteps children = Wired(node, processor, graph);
        return Follow(ref children, processor, graph);
    }

    /// <summary>The rule, over the children in the order of the visit, however they are reached.</summary>
    internal static Status Follow<TSteps>(ref TSteps children, Processor processor, Graph graph)
        where TSteps : struct, ISteps
    {
        return children.Each(new Visiting(Status.Success), processor, graph).Result;
    }

    /// <summary>The rule as the walk made for a tree names it.</summary>
    internal readonly struct Rule : IInOrderRule
    {
        public Status Run<TSteps>(ref TSteps children, Processor processor, Graph graph)
            where TSteps : struct, ISteps => Follow(ref children, processor, graph);
    }

    // A child that runs ends the visit: those after it are neither ticked nor cancelled.
    private readonly record struct Visiting(Status Result) : IVisit<Visiting>
    {
        public static Visiting Visit<TStep>(Visiting found, ref TStep child, Processor processor, Graph graph)
            where TStep : struct, IStep
        {
            if (found.Result != Status.Failure)
                return new(ChildTick.RunApart(ref child, processor, graph));

            child.Abort(processor, graph);
            return found;
        }

        public static bool GoesOn(Visiting found) => found.Result != Status.Running;
    }
}
