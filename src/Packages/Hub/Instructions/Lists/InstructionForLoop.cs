namespace Zorvane.Runtime.VisualScripting;

[ContentName("Repeat")]
[Title("Loop for instructions")]
[Category("Visual Scripting/Loop For Instructions")]
[Description("Allows to iterate a specified number of times in the instructions. Think of it as a For(...), loop.")]
[Keywords("Iterate", "Iteration", "Iterate", "Cycle", "Every", "All", "Stack", "Loop", "For", "While")]
[Icon(typeof(IconLoop), ThemeColor.Blue)]
public sealed class InstructionForLoop : Instruction
{
    [Authored]
    private IntegerProperty m_count = new(0);

    [Authored]
    private InlineInstructionList m_Instruction = new();

    public override string Title => $"Loop ({m_count})";

    protected override async Task Run(SelfTargetPair pair)
    {
        for (int left = m_count.Get(pair); left > 0; left--)
        {
            await RunNested(m_Instruction, pair);
            if (m_Instruction.IsCancelled)
                return;
        }
    }
}
