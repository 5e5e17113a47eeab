/*
 * Fires its trigger when the manager reports how the request for the achievement screen ended. The
 * inherited OnAnswer compares that status with the chosen one, Valid by default, and drops any
 * other.
 */
namespace Velmoth.Lumaro.Runtime;

[ContentName("OnShowAchievements")]
[Category(CategoryPath.ACHIEVEMENTS + "On Play Games Show Achievement UI")]
[Description("Executed when Achievement UI is opened and matches the UI Status property.")]
[ParameterHelp("UI Status", STATUS_HELP)]
public sealed class EventOnShowAchievementUI : TEventScreen
{
    protected override void Subscribe(GooglePlayGameServicesManager manager) =>
        manager.EventShowAchievementUI += OnAnswer;

    protected override void Unsubscribe(GooglePlayGameServicesManager manager) =>
        manager.EventShowAchievementUI -= OnAnswer;
}
