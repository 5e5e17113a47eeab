namespace Zorvane.Runtime.Behavior;

/// <summary>How often a repeated child has finished since the processor's last restart.</summary>
public sealed class ValueBehaviorTreeCycles : IValue
{
    public int Cycles { get; private set; }

    public void Increase() => Cycles++;

    public void Restart() => Cycles = 0;
}
