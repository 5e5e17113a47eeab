namespace Zorvane.Runtime.Behavior;

/// <summary>A composite that visits its children one after another.</summary>
public abstract class TCompositeInOrder : TComposite
{
    /// <summary>The position among the node's wires of the child to visit at this turn. Without an order, the index itself.</summary>
    protected virtual int GetIndex(int index, ValueBehaviorTreeShuffle? value) => index;

    /// <summary>Whether <see cref="GetIndex"/> follows the drawn order.</summary>
    private protected virtual bool IsShuffled => false;

    internal int IndexAt(int index, ValueBehaviorTreeShuffle order) => GetIndex(index, order);

    /// <summary>
    /// A new order is drawn each time the node is ticked from ready, and holds until then. Plain composites draw one too,
    /// so that both kinds take the same random numbers, but only the random ones read it again.
    /// </summary>
    /// <param name="number">The node's number among the processor's nodes.</param>
    internal ValueBehaviorTreeShuffle? GetOrder(TNode node, Processor processor, int number, int childCount)
    {
        RuntimeData data = processor.RuntimeData;
        if (data.GetStatus(number) != Status.Ready)
            return IsShuffled ? data.GetValue(number) as ValueBehaviorTreeShuffle : null;

        ValueBehaviorTreeShuffle order = data.GetValue(number) as ValueBehaviorTreeShuffle ?? new();
        order.Shuffle(childCount);
        data.SetValue(node.Id, order);
        return order;
    }

    /// <summary>The node's children as its wires lead, each reached through its class, with the order drawn for this tick.</summary>
    private protected WiredSteps Wired(TNode node, Processor processor, Graph graph)
    {
        TNode?[] children = node.GetTargets(graph);
        return new(children, this, GetOrder(node, processor, node.NumberIn(processor), children.Length));
    }
}
