/*
 * Reads a flag and writes its opposite through the same output, so two runs in a row bring back
 * the first value.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("Toggle")]
[Category("Variables/Toggle")]
[Description("Turns a stored flag round")]
[Icon(typeof(IconSwitch), ThemeColor.Purple)]
public sealed class InstructionToggle : ImmediateInstruction
{
    [Authored, ShortForm]
    private BoolOutput m_Set = new();

    public override string Title => $"Toggle {m_Set}";

    protected override void Apply(SelfTargetPair pair) => m_Set.Set(!m_Set.Get(pair), pair);
}
