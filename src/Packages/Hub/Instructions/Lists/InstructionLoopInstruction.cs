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
public sealed class InstructionLoopInstruction : Instruction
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

    public override string Title => $"Loop {m_ListVariable}";

    protected override async Task Run(SelfTargetPair pair)
    {
        SelfTargetPair elementPair = new(pair.Self, null);
        foreach (object? element in m_ListVariable.Read(pair))
        {
            elementPair.Target = element as SceneObject;
            await RunNested(m_Instruction, elementPair);
            if (m_Instruction.IsCancelled || m_BreakCondition.Check(elementPair, m_CheckMode))
                return;
        }
    }
}
