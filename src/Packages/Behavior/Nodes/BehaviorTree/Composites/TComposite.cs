namespace Zorvane.Runtime.Behavior;

/// <summary>The rule by which a composite node visits its children. It passes over wires that lead nowhere.</summary>
[Title("Composite")]
public abstract class TComposite : PolymorphicItem
{
    /// <param name="node">The node that holds this composite.</param>
    public abstract Status Run(TNode node, Processor processor, Graph graph);
}
