namespace Zorvane.Runtime.VisualScripting;

/// <summary>
/// A step that waits, and whose wait comes from a pool: a list that meets it every few seconds makes no garbage.
/// Its run is <see cref="Wait"/>, an <c>async Operation</c> method or one that returns one of the waits.
/// </summary>
public abstract class WaitingInstruction : Instruction
{
    protected abstract Operation Wait(SelfTargetPair pair);

    private protected sealed override Operation Begin(SelfTargetPair pair) => Wait(pair);

    // A list asks for the operation itself; the task is for whoever runs the step some other way.
    protected sealed override Task Run(SelfTargetPair pair) => Wait(pair).AsTask();
}
