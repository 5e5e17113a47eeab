/*
 * The starting node, which on each tick offers a transition to its targets, with no exit step
 * because no state is being left.
 */
namespace Zorvane.Runtime.Behavior;

/// <summary>Where a machine starts. It stays current until one of its targets accepts.</summary>
public sealed class NodeStateMachineEnter : TNodeStateMachine
{
    public const string TYPE_ID = "state-machine:enter";

    public override NameId TypeId => TYPE_ID;

    public override bool TryRun(Processor processor, Graph graph, BeforeRunHandle? beforeEnter) =>
        Accept(processor, graph, beforeEnter);

    /// <summary>
    /// Running means that all targets refused, so the next tick asks them again.
    /// </summary>
    protected override Status Update(Processor processor, Graph graph) =>
        GetTargets(graph).Length == 0 ? Status.Success
        : TryTargets(processor, graph, null) ? Status.Ready
        : Status.Running;

    protected override TInputPort[] CreateInputs() => [];
}
