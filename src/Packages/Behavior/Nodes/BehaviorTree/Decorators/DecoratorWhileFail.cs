/*
 * Repeats the child after each Failure, reporting Running meanwhile, and ends with the child's
 * first Success.
 */
namespace Zorvane.Runtime.Behavior;

[ContentName("WhileFail")]
[Title("While Fail"), Category("While Fail")]
[Description("Allows to execute its child node while it keeps returning Failure")]
[Icon(typeof(IconDecoratorWhileFail), ThemeColor.Red)]
public sealed class DecoratorWhileFail : TDecorator
{
    /// <summary>
    /// Reads the node's own stored status: after a Success the child rests until that status is
    /// cleared.
    /// </summary>
    public override bool Conditions(TNode node, Processor processor, Graph graph) =>
        node.GetStatus(processor) != Status.Success;

    public override Status Run(Status status, TNode node, Processor processor, Graph graph) =>
        status == Status.Failure ? RunAgain(node, processor, graph) : status;
}
