namespace Zorvane.Runtime.VisualScripting;

/// <summary>
/// Tests the value of one property by a rule. A caller that knows where that value is held can read it there and ask
/// the rule alone, with the same enabled flag, sign and breakpoint.
/// </summary>
public abstract class TConditionOnValue<T> : Condition
{
    /// <summary>The property whose value is tested.</summary>
    public abstract Property<T> Value { get; }

    /// <summary>As <see cref="Condition.Check"/>, with the value already read.</summary>
    public bool Check(T? value, SelfTargetPair pair)
    {
        if (!IsEnabled)
            return Sign;

        StopAtBreakpoint();
        return Test(value, pair) == Sign;
    }

    protected sealed override bool Test(SelfTargetPair pair) => Test(Value.Get(pair), pair);

    protected abstract bool Test(T? value, SelfTargetPair pair);
}
