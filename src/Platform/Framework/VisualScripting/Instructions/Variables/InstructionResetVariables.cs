/*
 * Resets the store of one authored set of global variables, so whatever else reads that store sees
 * the change; with no set chosen the step does nothing.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("ResetVariables")]
[Category("Variables/Reset Global Variables")]
[Description("Gives global variables their authored values again, as for a new game")]
[Icon(typeof(IconNameVariable), ThemeColor.Purple, typeof(DotOverlay))]
public sealed class InstructionResetVariables : ImmediateInstruction
{
    [Authored, ShortForm]
    private GlobalVariables? m_Of;

    public override string Title => $"Reset {EditorTexts.Of(m_Of)}";

    protected override void Apply(SelfTargetPair pair) => m_Of?.Store.Reset();
}
