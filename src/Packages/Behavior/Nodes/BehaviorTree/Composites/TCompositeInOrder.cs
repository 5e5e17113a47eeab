namespace Zorvane.Runtime.Behavior;

/// <summary>A composite that visits its children one after another.</summary>
public abstract class TCompositeInOrder : TComposite
{
    /// <summary>The position among the node's wires of the child to visit at this turn.</summary>
    protected virtual int GetIndex(int index, ValueBehaviorTreeShuffle? value) => index;

    /// <summary>A new order is drawn each time the node is ticked from ready, and holds until then.</summary>
    private protected static ValueBehaviorTreeShuffle? GetOrder(TNode node, Processor processor, int childCount)
    {
        ValueBehaviorTreeShuffle? order = node.GetValue<ValueBehaviorTreeShuffle>(processor);
        if (node.GetStatus(processor) != Status.Ready)
            return order;

        order ??= new ValueBehaviorTreeShuffle();
        order.Shuffle(childCount);
        processor.RuntimeData.SetValue(node.Id, order);
        return order;
    }
}
