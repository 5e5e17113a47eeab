/*
 * Fires its trigger when the manager reports how the request for the leaderboard screen ended,
 * provided the status equals the one chosen in TEventScreen, Valid by default.
 */
namespace Velmoth.Lumaro.Runtime;

[ContentName("OnShowLeaderboard")]
[Category(CategoryPath.LEADERBOARD + "On Play Games Open Leader Board UI")]
[Description("Executed when Leader Board UI is opened and matches the UI Status property.")]
public sealed class EventOnOpenLeaderBoardUI : TEventScreen
{
    protected override void Subscribe(GooglePlayGameServicesManager manager) =>
        manager.EventOpenLeaderBoardUI += OnAnswer;

    protected override void Unsubscribe(GooglePlayGameServicesManager manager) =>
        manager.EventOpenLeaderBoardUI -= OnAnswer;
}
