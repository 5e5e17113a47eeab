/*
 * Checks the nested conditions on the same pair in the subclass's mode; the group's own sign then
 * applies to the combined result.
 */
namespace Zorvane.Runtime.VisualScripting;

[Icon(typeof(IconBranch), ThemeColor.Green)]
public abstract class TConditionGroup(CheckMode mode) : Condition
{
    [Authored]
    private InlineConditionList m_Of = new();

    protected override string Summary => $"{mode} of ({m_Of})";

    protected sealed override bool Test(SelfTargetPair pair) => m_Of.Check(pair, mode);
}
