/*
 * Turns a condition list into a flag, so that a list can be used wherever a property takes a bool
 * source.
 */
namespace Zorvane.Runtime.Common;

[ContentName("Check")]
[Category("Logic/Check Conditions")]
[Description("Whether every condition passes")]
[Icon(typeof(IconQuestion), ThemeColor.Green)]
public sealed class GetBoolOfConditions : ValueSource<bool>
{
    [Authored, ShortForm]
    private ConditionList m_If = new();

    public override string EditorText => m_If.ToString();

    public override bool Get(SelfTargetPair pair) => m_If.Check(pair);
}
