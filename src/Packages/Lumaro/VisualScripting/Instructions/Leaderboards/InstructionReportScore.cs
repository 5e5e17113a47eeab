/*
 * Submits one score with its leaderboard id and metadata, each read from the pair when the
 * instruction runs. Nothing is reported without a manager.
 */
namespace Velmoth.Lumaro.Runtime;

[ContentName("ReportScore")]
[Category(CategoryPath.LEADERBOARD + "Play Games Report Score")]
[Description(
    "Submits the score for the currently signed-in player to the leaderboard associated with a specific id and metadata (such as something the player did to earn the score)."
)]
[ParameterHelp("Score", "Score to report.")]
[ParameterHelp("Leaderboard", "The leaderboard id.")]
[ParameterHelp("Metadata", "Metadata about the score. (Optional).")]
public sealed class InstructionReportScore : TInstructionGamesServices
{
    [Authored]
    private NumberProperty m_Score = new(0);

    [Authored]
    private TextProperty m_LeaderboardId = new("");

    [Authored]
    private TextProperty m_Metadata = new("");

    public override string Title => $"Play Games Report Score of {m_Score}";

    protected override void Apply(SelfTargetPair pair)
    {
        string metadata = m_Metadata.Get(pair);
        string leaderboardId = m_LeaderboardId.Get(pair);
        // The service takes whole numbers, so the cast drops the fraction towards zero: 99.9 is
        // reported as 99 and -1.5 as -1. A board that needs decimals must have its score scaled
        // beforehand.
        Manager?.ReportScore((long)m_Score.Get(pair), leaderboardId, metadata);
    }
}
