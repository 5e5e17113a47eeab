namespace Zorvane.Runtime.VisualScripting;

/// <summary>
/// One step of a list. It is the token of its own run, so pass <c>this</c> to whatever should end with it.
/// A step that never waits derives from <see cref="ImmediateInstruction"/>.
/// </summary>
public abstract class Instruction : PolymorphicItem, ICancellationToken
{
    public bool IsCancelled => Owner?.IsCancelled ?? EngineLoop.IsExiting;

    /// <summary>The list that runs this instruction.</summary>
    protected internal InlineInstructionList? Owner { get; private set; }

    internal Operation RunIn(InlineInstructionList owner, SelfTargetPair pair)
    {
        Owner = owner;
        StopAtBreakpoint();
        return Begin(pair);
    }

    /// <returns>An operation that is already complete when there was nothing to wait for.</returns>
    protected abstract Task Run(SelfTargetPair pair);

    /// <summary>The run as the list sees it: a task, unless the instruction's wait comes from a pool.</summary>
    private protected virtual Operation Begin(SelfTargetPair pair) => Run(pair);

    /// <summary>Runs a list that this instruction holds, as a part of the list that holds the instruction.</summary>
    protected Operation RunNested(InlineInstructionList list, SelfTargetPair pair) => list.Run(pair, this, Owner);

    protected Operation NextFrame() => Waits.NextFrame(this);

    /// <inheritdoc cref="Waits.Seconds"/>
    protected Operation WaitSeconds(double duration, TimeMode timeMode = TimeMode.Game) =>
        Waits.Seconds(duration, timeMode, this);

    /// <inheritdoc cref="Waits.Until"/>
    protected Operation WaitUntil(Func<bool> predicate) => Waits.Until(predicate, this);

    /// <inheritdoc cref="Waits.While"/>
    protected Operation WaitWhile(Func<bool> predicate) => Waits.While(predicate, this);

    /// <inheritdoc cref="Waits.Until{TState}"/>
    protected Operation WaitUntil<TState>(Func<TState, bool> predicate, TState state) =>
        Waits.Until(predicate, state, this);

    /// <inheritdoc cref="Waits.While{TState}"/>
    protected Operation WaitWhile<TState>(Func<TState, bool> predicate, TState state) =>
        Waits.While(predicate, state, this);

    /// <summary>Ends with the tween if its transition asks to be waited for, and otherwise at once.</summary>
    protected Operation WaitFor(Tween? tween) =>
        tween is { IsWaitedFor: true } ? WaitUntil(static tween => tween.IsFinished, tween) : Operation.Completed;
}
