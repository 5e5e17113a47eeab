/*
 * Runs a nested instruction list once for each element of a list variable, with that element as
 * the target. Wait copies the list, then for each element sets the shared pair, runs the
 * instructions and tests the break condition. Cancelling the nested list also ends the loop.
 */
namespace Zorvane.Runtime.VisualScripting.Ferrowind;

[ContentName("ForEach")]
[Title("Loop Instruction")]
[Category("Variables/Loop Instruction")]
[Description("Loops a Game Object List Variables and executes instructions for each value in one instruction")]
[ParameterHelp("List Variable", "Local List or Global List which elements are iterated")]
[ParameterHelp(
    "Instruction",
    "The list of instructions executed for each element in the list. The Target argument of any Instruction contains the object inspected"
)]
[ParameterHelp("Break Condition", "If the condition is ture, then breaks ")]
[Keywords("Iterate", "Cycle", "Every", "All", "Stack", "Loop")]
[Icon(typeof(IconLoop), ThemeColor.Teal)]
public sealed class InstructionLoopInstruction : WaitingInstruction
{
    [Authored]
    private ListVariableReference m_ListVariable = new();

    [Authored]
    private InlineInstructionList m_Instruction = new();

    /// <summary>Tested after each element, with that element as target.</summary>
    [Authored]
    private InlineConditionList m_BreakCondition = new(new ConditionAlways { Sign = false });

    [Authored]
    private CheckMode m_CheckMode = CheckMode.All;

    // A copy of a list runs one run at a time, so its loop can keep these from one run to the next and allocate nothing.
    private readonly List<object?> m_Elements = [];
    /// <summary>
    /// One instance serves all elements, so whatever keeps a reference to it sees its target change
    /// with the next element.
    /// </summary>
    private readonly SelfTargetPair m_ElementPair = new();

    public override string Title => $"Loop {m_ListVariable}";

    protected override async Operation Wait(SelfTargetPair pair)
    {
        // Working on a copy lets the nested instructions change the list variable without
        // disturbing the loop.
        m_ListVariable.ReadInto(m_Elements, pair);
        (m_ElementPair.Self, m_ElementPair.Target) = (pair.Self, null);
        foreach (object? element in m_Elements)
        {
            // An element that is null or not a scene object still gets its pass, with a null
            // target.
            m_ElementPair.Target = element as SceneObject;
            await RunNested(m_Instruction, m_ElementPair);
            // Cancellation is tested first, so the break condition is not evaluated after a
            // cancelled pass.
            if (m_Instruction.IsCancelled || m_BreakCondition.Check(m_ElementPair, m_CheckMode))
                return;
        }
    }
}
