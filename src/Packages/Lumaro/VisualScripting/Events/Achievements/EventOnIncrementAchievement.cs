/*
 * Fires its trigger on the manager's answer to an achievement increment. The base classes decide
 * when it listens and compare the answer with the chosen outcome, which is success unless changed;
 * this class only picks the notice.
 */
namespace Velmoth.Lumaro.Runtime;

[ContentName("OnIncrementAchievement")]
[Category(CategoryPath.ACHIEVEMENTS + "On Play Games Increment Achievement")]
[Description("Executed when Increment Achievement status matches the property success or failed.")]
[ParameterHelp("Is Success", STATUS_HELP)]
public sealed class EventOnIncrementAchievement : TEventOutcome
{
    protected override void Subscribe(GooglePlayGameServicesManager manager) =>
        manager.EventIncrementAchievement += OnAnswer;

    protected override void Unsubscribe(GooglePlayGameServicesManager manager) =>
        manager.EventIncrementAchievement -= OnAnswer;
}
