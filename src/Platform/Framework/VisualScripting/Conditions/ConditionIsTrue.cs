namespace Zorvane.Runtime.VisualScripting;

[ContentName("IsTrue")]
[Category("Values/Is True")]
[Description("Passes when a flag is set")]
[Icon(typeof(IconSwitch), ThemeColor.Red)]
public sealed class ConditionIsTrue : Condition
{
    [Authored, ShortForm]
    private BoolProperty m_Value = new();

    protected override string Summary => m_Value.ToString();

    protected override bool Test(SelfTargetPair pair) => m_Value.Get(pair);
}
