/*
 * Takes the flag itself as the answer, whether the base reads it or a caller hands it in.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("IsTrue")]
[Category("Values/Is True")]
[Description("Passes when a flag is set")]
[Icon(typeof(IconSwitch), ThemeColor.Red)]
public sealed class ConditionIsTrue : TConditionOnValue<bool>
{
    [Authored, ShortForm]
    private BoolProperty m_Value = new();

    public override Property<bool> Value => m_Value;

    protected override string Summary => m_Value.ToString();

    /// <summary>
    /// The rule has no other input, so a kept answer holds until the flag is written again.
    /// </summary>
    public override bool TestsValueAlone => true;

    protected override bool Test(bool value, SelfTargetPair pair) => value;
}
