/*
 * Counts the child's finishes in a value kept per processor, and clears the child for another
 * round until the limit is reached.
 */
namespace Zorvane.Runtime.Behavior;

/// <summary>Only the processor's restart resets the count; being cleared by a decorator above does not.</summary>
[ContentName("Repeat")]
[Title("Repeat"), Category("Repeat")]
[Description("Allows to execute its child node up to a certain amount of times")]
[Icon(typeof(IconDecoratorRepeat), ThemeColor.Yellow)]
public sealed class DecoratorRepeat : TDecorator
{
    [Authored, ShortForm]
    private IntegerProperty m_Times = new(5);

    /// <summary>
    /// A limit below 1 counts as 1, so a fresh node ticks its child.
    /// </summary>
    public override bool Conditions(TNode node, Processor processor, Graph graph) =>
        (node.GetValue<ValueBehaviorTreeCycles>(processor)?.Cycles ?? 0) < Math.Max(m_Times.Get(processor.Args), 1);

    public override Status Run(Status status, TNode node, Processor processor, Graph graph)
    {
        if (!status.IsFinished())
            return status;

        // Counted before the comparison: with a limit of 3, two finishes give Running and the
        // third gives the child's own result.
        node.RequireValue<ValueBehaviorTreeCycles>(processor).Increase();
        return Conditions(node, processor, graph) ? RunAgain(node, processor, graph) : status;
    }
}
