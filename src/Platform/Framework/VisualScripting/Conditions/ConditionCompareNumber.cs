namespace Zorvane.Runtime.VisualScripting;

[ContentName("Compare")]
[Category("Values/Compare Number")]
[Description("Compares a number with another")]
[Icon(typeof(IconCompare), ThemeColor.Blue)]
public sealed class ConditionCompareNumber : Condition
{
    [Authored]
    private NumberProperty m_Value = new();

    [Authored]
    private NumberComparison m_Is = new();

    protected override string Summary => $"{m_Value} {m_Is}";

    protected override bool Test(SelfTargetPair pair) => m_Is.Matches(m_Value.Get(pair), pair);
}
