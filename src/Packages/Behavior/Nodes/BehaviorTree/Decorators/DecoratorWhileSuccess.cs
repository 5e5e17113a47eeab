/*
 * Repeats the child after each Success, reporting Running meanwhile, and ends with the child's
 * first Failure.
 */
namespace Zorvane.Runtime.Behavior;

[ContentName("WhileSuccess")]
[Title("While Success"), Category("While Success")]
[Description("Allows to execute its child node while it keeps returning Success")]
[Icon(typeof(IconDecoratorWhileSuccess), ThemeColor.Green)]
public sealed class DecoratorWhileSuccess : TDecorator
{
    /// <summary>
    /// Reads the node's own stored status: after a Failure the child is not ticked again until that
    /// status is cleared.
    /// </summary>
    public override bool Conditions(TNode node, Processor processor, Graph graph) =>
        node.GetStatus(processor) != Status.Failure;

    public override Status Run(Status status, TNode node, Processor processor, Graph graph) =>
        status == Status.Success ? RunAgain(node, processor, graph) : status;
}
