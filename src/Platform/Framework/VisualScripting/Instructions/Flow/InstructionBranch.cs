/*
 * Checks its conditions once, then runs the chosen list as a part of the one that holds this step.
 * Stopping the outer list therefore ends the branch too, and a Restart inside the branch reaches
 * the outermost list.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("Branch")]
[Category("Visual Scripting/Branch")]
[Description("Runs one of two lists, by whether every condition passes")]
[Icon(typeof(IconBranch), ThemeColor.Green)]
public sealed class InstructionBranch : WaitingInstruction
{
    /// <summary>
    /// With no conditions the check passes and m_Then runs.
    /// </summary>
    [Authored]
    private InlineConditionList m_If = new();

    [Authored]
    private InlineInstructionList m_Then = new();

    [Authored]
    private InlineInstructionList m_Else = new();

    public override string Title => $"Branch: {m_If}";

    protected override Operation Wait(SelfTargetPair pair) => RunNested(m_If.Check(pair) ? m_Then : m_Else, pair);
}
