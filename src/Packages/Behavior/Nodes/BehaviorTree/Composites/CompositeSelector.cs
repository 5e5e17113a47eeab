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
        TNode?[] children = node.GetTargets(graph);
        ValueBehaviorTreeShuffle? order = GetOrder(node, processor, children.Length);
        Status? result = null;
        for (int i = 0; i < children.Length; i++)
        {
            if (children[order is null ? i : GetIndex(i, order)] is not { } child)
                continue;

            if (child.GetStatus(processor) == Status.Failure)
                result ??= Status.Failure;
            else if (result is Status.Running or Status.Success)
                child.Abort(processor, graph);
            else
                result = child.Run(processor, graph);
        }
        return result ?? Status.Success;
    }
}
