namespace Zorvane.Runtime.Behavior;

/// <summary>A composite that visits its children one after another.</summary>
public abstract class TCompositeInOrder : TComposite
{
    /// <summary>The position among the node's wires of the child to visit at this turn. Without an order, the index itself.</summary>
    protected virtual int GetIndex(int index, ValueBehaviorTreeShuffle? value) => index;

    /// <summary>
    /// A new order is drawn each time the node is ticked from ready, and holds until then. Plain composites draw one too,
    /// so that both kinds take the same random numbers, but only the random ones read it again.
    /// </summary>
    private protected ValueBehaviorTreeShuffle? GetOrder(TNode node, Processor processor, int childCount)
    {
        if (node.GetStatus(processor) != Status.Ready)
            return IsShuffled ? node.GetValue<ValueBehaviorTreeShuffle>(processor) : null;

        ValueBehaviorTreeShuffle order = node.GetValue<ValueBehaviorTreeShuffle>(processor) ?? new();
        order.Shuffle(childCount);
        processor.RuntimeData.SetValue(node.Id, order);
        return order;
    }

    /// <summary>Whether <see cref="GetIndex"/> follows the drawn order.</summary>
    private protected virtual bool IsShuffled => false;
}
