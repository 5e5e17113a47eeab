/*
 * Answers each finish of the child with Running and a clearing of all below, so the loop has no
 * end of its own.
 */
namespace Zorvane.Runtime.Behavior;

[ContentName("Running")]
[Title("Running"), Category("Running")]
[Description("Allows to execute its child node always")]
[Icon(typeof(IconDecoratorRunning), ThemeColor.Blue)]
public sealed class DecoratorRunning : TDecorator
{
    public override Status Run(Status status, TNode node, Processor processor, Graph graph) =>
        status.IsFinished() ? RunAgain(node, processor, graph) : status;
}
