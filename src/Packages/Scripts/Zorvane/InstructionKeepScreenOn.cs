/*
 * Turns off the screen's sleep timeout; the setting belongs to the whole screen, so it outlasts
 * this instruction until something assigns SleepTimeout again.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("KeepScreenOn")]
[Title("Keep Screen On")]
[Category("Screen/Keep Screen On")]
[Description("Keep Screen On")]
[Keywords("Screen", "On", "Keep", "Display", "Turn", "Off")]
[Icon(typeof(IconBulb), ThemeColor.Teal)]
public sealed class InstructionKeepScreenOn : ImmediateInstruction
{
    public override string Title => "Keep Screen On";

    protected override void Apply(SelfTargetPair pair) => Screen.SleepTimeout = Screen.NEVER_SLEEP;
}
