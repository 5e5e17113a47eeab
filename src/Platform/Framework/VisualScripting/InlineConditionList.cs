namespace Zorvane.Runtime.VisualScripting;

/// <summary>Conditions that are tested in order, and only as far as it takes to know the answer.</summary>
public sealed class InlineConditionList(params Condition?[] conditions) : PolymorphicList<Condition>(conditions)
{
    public InlineConditionList()
        : this([]) { }

    public bool Check(SelfTargetPair pair, CheckMode mode = CheckMode.All)
    {
        bool decisive = mode == CheckMode.Any;
        foreach (Condition? condition in Items)
        {
            if (condition?.Check(pair) == decisive)
                return decisive;
        }

        return !decisive;
    }

    public override string ToString() =>
        Length == 0 ? EditorTexts.NONE : string.Join(", ", Items.ToArray().OfType<Condition>());
}
