/*
 * Ties the manager's unlock notice to the inherited OnAnswer, which holds the success or failure
 * filter. The notice carries no achievement ID to this handler, so the trigger cannot tell which
 * unlock was answered.
 */
namespace Velmoth.Lumaro.Runtime;

[ContentName("OnUnlockAchievement")]
[Category(CategoryPath.ACHIEVEMENTS + "On Play Games Unlock Achievement")]
[Description("Executed when Unlock Achievement status matches the property success or failed.")]
[ParameterHelp("Is Success", STATUS_HELP)]
public sealed class EventOnUnlockAchievement : TEventOutcome
{
    protected override void Subscribe(GooglePlayGameServicesManager manager) =>
        manager.EventUnlockAchievement += OnAnswer;

    protected override void Unsubscribe(GooglePlayGameServicesManager manager) =>
        manager.EventUnlockAchievement -= OnAnswer;
}
