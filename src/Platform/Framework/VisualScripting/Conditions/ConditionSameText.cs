/*
 * Reads both texts for the same pair at each test. It derives from Condition directly, so it
 * offers callers no single Value to read ahead.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("SameText")]
[Category("Values/Same Text")]
[Description("Passes when two texts are the same, letter case included")]
[Icon(typeof(IconCompare), ThemeColor.Yellow)]
public sealed class ConditionSameText : Condition
{
    [Authored]
    private TextProperty m_Value = new();

    [Authored]
    private TextProperty m_As = new();

    protected override string Summary => $"{m_Value} = {m_As}";

    protected override bool Test(SelfTargetPair pair) => m_Value.Get(pair) == m_As.Get(pair);
}
