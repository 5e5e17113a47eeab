/*
 * Runs a nested instruction list a given number of times, one pass after another. Wait counts its
 * passes in s_Passes, which all loops share, and pauses for a frame once the shared limit is
 * exceeded. Cancelling the nested list ends the loop.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("Repeat")]
[Title("Loop for instructions")]
[Category("Visual Scripting/Loop For Instructions")]
[Description("Allows to iterate a specified number of times in the instructions. Think of it as a For(...), loop.")]
[Keywords("Iterate", "Iteration", "Iterate", "Cycle", "Every", "All", "Stack", "Loop", "For", "While")]
[Icon(typeof(IconLoop), ThemeColor.Blue)]
public sealed class InstructionForLoop : WaitingInstruction
{
    /// <summary>For all loops together, as they may be nested. The rest goes on in the next frame, so no count freezes the game.</summary>
    private const int MOST_PASSES_IN_A_FRAME = 100_000;

    private static (int Frame, int Count) s_Passes;

    [Authored]
    private IntegerProperty m_count = new(0);

    [Authored]
    private InlineInstructionList m_Instruction = new();

    public override string Title => $"Loop ({m_count})";

    protected override async Operation Wait(SelfTargetPair pair)
    {
        // The count is read once, before the first pass; zero or a negative count runs nothing.
        for (int left = m_count.Get(pair); left > 0; left--)
        {
            // A new frame number restarts the count at 1. Pass 100,001 within one frame is the
            // first to wait.
            s_Passes = (FrameClock.Frame, s_Passes.Frame == FrameClock.Frame ? s_Passes.Count + 1 : 1);
            if (s_Passes.Count > MOST_PASSES_IN_A_FRAME)
                await NextFrame();
            await RunNested(m_Instruction, pair);
            if (m_Instruction.IsCancelled)
                return;
        }
    }

    [OnLoad(LoadPhase.Earliest)]
    private static void Reset() => s_Passes = default;
}
