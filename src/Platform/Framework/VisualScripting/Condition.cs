namespace Zorvane.Runtime.VisualScripting;

/// <summary>A true/false test on a pair. Content turns it round with <c>"not": true</c>.</summary>
public abstract class Condition : PolymorphicItem
{
    [Authored]
    private bool m_Not;

    /// <summary>False negates the test.</summary>
    public bool Sign
    {
        get => !m_Not;
        set => m_Not = !value;
    }

    public sealed override string Title => $"{(Sign ? "If" : "Not")} {Summary}";

    /// <summary>What is tested, with the parameters filled in.</summary>
    protected virtual string Summary => base.Title;

    /// <summary>A disabled condition is not tested and gives its sign.</summary>
    public bool Check(SelfTargetPair pair)
    {
        if (!IsEnabled)
            return Sign;

        StopAtBreakpoint();
        return Test(pair) == Sign;
    }

    /// <summary>
    /// As <see cref="Check"/>, with the rule's answer kept from an earlier test, as a condition on one value may give it.
    /// The enabled flag, sign and breakpoint are asked as they are now.
    /// </summary>
    public bool CheckAnswered(bool answer)
    {
        if (!IsEnabled)
            return Sign;

        StopAtBreakpoint();
        return answer == Sign;
    }

    protected abstract bool Test(SelfTargetPair pair);
}
