/*
 * Turns whatever the child finishes with into Failure; a wire that leads nowhere counts as a
 * success, so it fails too.
 */
namespace Zorvane.Runtime.Behavior;

[ContentName("Fail")]
[Title("Fail"), Category("Fail")]
[Description("Automatically returns Failure after its child node finishes")]
[Icon(typeof(IconDecoratorFail), ThemeColor.Red)]
public sealed class DecoratorFail : TDecorator
{
    public override Status Run(Status status, TNode node, Processor processor, Graph graph) =>
        status == Status.Running ? Status.Running : Status.Failure;
}
