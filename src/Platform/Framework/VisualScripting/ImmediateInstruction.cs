namespace Zorvane.Runtime.VisualScripting;

/// <summary>An instruction that does all its work inside the call.</summary>
public abstract class ImmediateInstruction : Instruction
{
    protected abstract void Apply(SelfTargetPair pair);

    protected sealed override Task Run(SelfTargetPair pair)
    {
        Apply(pair);
        return Task.CompletedTask;
    }
}
