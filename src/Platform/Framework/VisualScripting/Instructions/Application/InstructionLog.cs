/*
 * Evaluates its text anew at each run and logs it as information, together with the pair's self,
 * so that the line can be traced to an object.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("Log")]
[Category("Debug/Log")]
[Description("Writes a line to the log")]
[Icon(typeof(IconMessage), ThemeColor.Yellow)]
public sealed class InstructionLog : ImmediateInstruction
{
    [Authored, ShortForm]
    private TextProperty m_Text = new();

    public override string Title => $"Log {m_Text}";

    protected override void Apply(SelfTargetPair pair) => Log.Info(m_Text.Get(pair), pair.Self);
}
