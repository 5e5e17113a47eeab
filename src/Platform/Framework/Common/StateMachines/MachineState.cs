namespace Zorvane.Runtime.Common;

/// <summary>One of the closed set of states of a <see cref="FiniteStateMachine{TMachine, TState}"/>.</summary>
public abstract class MachineState<TMachine>
{
    protected internal virtual void WhenEnter(TMachine machine) { }

    protected internal virtual void WhenExit(TMachine machine) { }

    protected internal virtual void WhenUpdate(TMachine machine) { }
}
