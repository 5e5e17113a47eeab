/*
 * Runs the children one after another within each tick and counts how they end. Once none is left
 * unfinished, Succeeds turns the two counts into one status by the rule in m_SuccessWhen.
 */
namespace Zorvane.Runtime.Behavior;

/// <summary>Never ends early: it decides only when every child has finished.</summary>
[ContentName("Parallel")]
[Title("Parallel"), Category("Parallel")]
[Description("Executes all of its children at the same time")]
[Icon(typeof(IconCompositeParallel), ThemeColor.Blue)]
public sealed class CompositeParallel : TComposite
{
    public enum SuccessWhen
    {
        AtLeastOneSuccess,
        AtLeastOneFailure,
        AllSuccess,
        AllFailure,
        /// <summary>
        /// A tie is not more: 2 successes against 2 failures fail under this rule and under
        /// MoreFailure alike.
        /// </summary>
        MoreSuccess,
        MoreFailure,
        AlwaysSuccess,
        AlwaysFailure,
    }

    [Authored, ShortForm]
    private SuccessWhen m_SuccessWhen = SuccessWhen.AtLeastOneSuccess;

    public override Status Run(TNode node, Processor processor, Graph graph)
    {
        (int children, int successes, int failures) = (0, 0, 0);
        foreach (TNode? child in node.GetTargets(graph))
        {
            // A missing target is left out of the count, or the node would wait for it forever.
            if (child is null)
                continue;

            Status status = child.Run(processor, graph);
            children++;
            successes += status == Status.Success ? 1 : 0;
            failures += status == Status.Failure ? 1 : 0;
        }

        // With 3 children, 1 success and 1 failure make 2, so the node keeps running for the
        // third.
        if (successes + failures < children)
            return Status.Running;

        // Without children the node succeeds under every rule, even AlwaysFailure, because the
        // rule is not asked.
        return children == 0 || Succeeds(successes, failures) ? Status.Success : Status.Failure;
    }

    /// <summary>
    /// Relies on every child having finished and on there being at least one. Only then does no
    /// failure mean that all succeeded, and no success that all failed.
    /// </summary>
    private bool Succeeds(int successes, int failures) =>
        m_SuccessWhen switch
        {
            SuccessWhen.AtLeastOneSuccess => successes > 0,
            SuccessWhen.AtLeastOneFailure => failures > 0,
            SuccessWhen.AllSuccess => failures == 0,
            SuccessWhen.AllFailure => successes == 0,
            SuccessWhen.MoreSuccess => successes > failures,
            SuccessWhen.MoreFailure => failures > successes,
            SuccessWhen.AlwaysSuccess => true,
            _ => false,
        };
}
