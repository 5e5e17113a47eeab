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
        TNode?[] children = node.GetTargets(graph);
        ValueBehaviorTreeShuffle? order = GetOrder(node, processor, children.Length);
        Status result = Status.Success;
        for (int i = 0; i < children.Length && result != Status.Running; i++)
        {
            if (children[order is null ? i : GetIndex(i, order)] is not { } child)
                continue;

            if (result == Status.Failure)
                child.Abort(processor, graph);
            else
                result = child.Run(processor, graph);
        }
        return result;
    }
}
