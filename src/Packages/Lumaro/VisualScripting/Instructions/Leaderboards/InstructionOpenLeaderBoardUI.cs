/*
 * Opens the leaderboard view for one board or for the whole set, over the authored time span.
 */
namespace Velmoth.Lumaro.Runtime;

[ContentName("ShowLeaderboard")]
[Category(CategoryPath.LEADERBOARD + "Play Games Open Leader Board UI")]
[Description(
    "Shows the standard Google Play Games leaderboards user interface, which allows the player to browse their leaderboards."
)]
[ParameterHelp("Leaderboard Id", "Can be null meaning all leaderboards.")]
[ParameterHelp("Timespan", "Timespan to display scores in the leaderboard.")]
public sealed class InstructionOpenLeaderBoardUI : TInstructionGamesServices
{
    [Authored, ShortForm]
    private TextProperty m_LeaderBoardID = new("");

    [Authored]
    private LeaderboardSpan m_Timespan = LeaderboardSpan.AllTime;

    /// <summary>
    /// An empty field cannot express null, which is what asks for the list of boards, so "" is
    /// turned into null while any other id passes unchanged.
    /// </summary>
    protected override void Apply(SelfTargetPair pair) =>
        Manager?.OpenLeaderboardUI(m_LeaderBoardID.Get(pair) is { Length: > 0 } id ? id : null, m_Timespan);
}
