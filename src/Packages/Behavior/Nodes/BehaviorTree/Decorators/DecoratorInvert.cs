/*
 * Swaps Success and Failure and hands on other statuses as they are. A wire that leads nowhere
 * counts as Success, so here it gives Failure.
 */
namespace Zorvane.Runtime.Behavior;

[ContentName("Invert")]
[Title("Invert"), Category("Invert")]
[Description("Returns the opposite Success/Failure result when its child node finishes")]
[Icon(typeof(IconDecoratorInvert), ThemeColor.Yellow)]
public sealed class DecoratorInvert : TDecorator
{
    public override Status Run(Status status, TNode node, Processor processor, Graph graph) =>
        status switch
        {
            Status.Success => Status.Failure,
            Status.Failure => Status.Success,
            _ => status,
        };
}
