/*
 * Sends an achievement's progress to the manager, or does nothing if there is none. The value is a
 * percentage passed on unclamped.
 */
namespace Velmoth.Lumaro.Runtime;

[ContentName("ReportProgress")]
[Category(CategoryPath.ACHIEVEMENTS + "Play Games Report Progress")]
[Description("Reports the progress of an achievement (reveal and unlock).")]
[ParameterHelp(
    "Progress",
    "To unlock an achievement, set a value of 100.0f.To reveal an achievement that was previously hidden without unlocking it, set a value of 0.0f."
)]
[ParameterHelp("Achievement ID", ID_HELP)]
public sealed class InstructionReportProgress : TInstructionAchievement
{
    /// <summary>
    /// The default of 100 unlocks the achievement, so an instruction left unedited completes it; 0
    /// only reveals it.
    /// </summary>
    [Authored]
    private NumberProperty m_Progress = new(100);

    protected override void Apply(string achievementID, SelfTargetPair pair) =>
        Manager?.ReportProgress(achievementID, m_Progress.Get(pair));
}
