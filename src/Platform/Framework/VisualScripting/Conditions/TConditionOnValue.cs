namespace Zorvane.Runtime.VisualScripting;

/// <summary>
/// Tests the value of one property by a rule. A caller that knows where that value is held can read it there and ask
/// the rule alone, with the same enabled flag, sign and breakpoint; where the rule's answer follows from the value
/// alone, it can keep that answer until the value is written again.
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

    /// <summary>
    /// Whether the rule's answer follows from the value alone, so that it is the same again for the same value. The
    /// rule's other inputs are then fixed in content: nothing at run time changes them.
    /// </summary>
    public virtual bool TestsValueAlone => false;

    /// <summary>The rule's own answer for the value, before the enabled flag and the sign.</summary>
    public bool Answer(T? value, SelfTargetPair pair) => Test(value, pair);

    protected sealed override bool Test(SelfTargetPair pair) => Test(Value.Get(pair), pair);

    protected abstract bool Test(T? value, SelfTargetPair pair);
}
