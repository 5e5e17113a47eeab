namespace Zorvane.Runtime.VisualScripting;

/// <summary>
/// The conditions of a component or asset. A check ends inside its call, so unlike instructions they need no copies.
/// </summary>
[Unwrapped]
public sealed class ConditionList(params Condition?[] conditions)
{
    [Authored]
    private InlineConditionList m_Conditions = new(conditions);

    public ConditionList()
        : this([]) { }

    public bool IsEmpty => m_Conditions.Length == 0;

    public ReadOnlySpan<Condition?> Items => m_Conditions.Items;

    /// <summary>Passes when empty, else when every condition passes.</summary>
    public bool Check(SelfTargetPair pair) => m_Conditions.Check(pair);

    public override string ToString() => m_Conditions.ToString();
}
