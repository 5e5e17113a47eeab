/*
 * Turns whatever the child finishes with into Success, while a child still at work keeps the node
 * Running.
 */
namespace Zorvane.Runtime.Behavior;

[ContentName("Success")]
[Title("Success"), Category("Success")]
[Description("Automatically returns Success after its child node finishes")]
[Icon(typeof(IconDecoratorSuccess), ThemeColor.Green)]
public sealed class DecoratorSuccess : TDecorator
{
    public override Status Run(Status status, TNode node, Processor processor, Graph graph) =>
        status == Status.Running ? Status.Running : Status.Success;
}
