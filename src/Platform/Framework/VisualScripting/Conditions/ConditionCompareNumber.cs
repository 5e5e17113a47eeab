/*
 * Lets a NumberComparison judge a number that the base reads from the property or a caller hands
 * in.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("Compare")]
[Category("Values/Compare Number")]
[Description("Compares a number with another")]
[Icon(typeof(IconCompare), ThemeColor.Blue)]
public sealed class ConditionCompareNumber : TConditionOnValue<double>
{
    [Authored]
    private NumberProperty m_Value = new();

    [Authored]
    private NumberComparison m_Is = new();

    public override Property<double> Value => m_Value;

    protected override string Summary => $"{m_Value} {m_Is}";

    /// <summary>
    /// A kept answer holds only while the comparison is fixed; otherwise the same number could
    /// later give another answer.
    /// </summary>
    public override bool TestsValueAlone => m_Is.IsFixed;

    protected override bool Test(double value, SelfTargetPair pair) => m_Is.Matches(value, pair);
}
