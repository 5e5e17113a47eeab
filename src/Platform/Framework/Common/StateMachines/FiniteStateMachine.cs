namespace Zorvane.Runtime.Common;

/// <summary>Holds one current state. A change requested inside a step takes effect inside that call.</summary>
public abstract class FiniteStateMachine<TMachine, TState>
    where TMachine : FiniteStateMachine<TMachine, TState>
    where TState : MachineState<TMachine>
{
    /// <summary>Null until the first change. During an exit step it is still the state being left.</summary>
    public TState? Current { get; private set; }

    public virtual void Update() => Current?.WhenUpdate((TMachine)this);

    /// <summary>Runs the exit step and then the enter step, also when the state is the current one.</summary>
    protected void ChangeTo(TState state)
    {
        Current?.WhenExit((TMachine)this);
        Current = state;
        state.WhenEnter((TMachine)this);
    }
}
