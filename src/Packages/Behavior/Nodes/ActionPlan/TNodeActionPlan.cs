/*
 * Gives action plan nodes their defaults: no beliefs, no cost, and Failure when cancelled.
 */
namespace Zorvane.Runtime.Behavior;

public abstract class TNodeActionPlan : TNode
{
    public virtual Beliefs? Beliefs => null;

    public virtual float GetCost(SelfTargetPair pair) => 0f;

    protected override void Cancel(Processor processor, Graph graph) => Interrupt(processor, Status.Failure);
}
