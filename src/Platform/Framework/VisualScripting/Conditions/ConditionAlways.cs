/*
 * The test is constantly true, so Check gives the sign itself, whether the condition is enabled or
 * not.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("Always")]
[Category("Logic/Always")]
[Description("Always passes; negated, it never does")]
[Icon(typeof(IconTick), ThemeColor.Green)]
public sealed class ConditionAlways : Condition
{
    protected override bool Test(SelfTargetPair pair) => true;
}
