/*
 * Ties the manager's reveal notice to the inherited OnAnswer, so the trigger runs on a successful
 * reveal, or on a failed one if the property is switched off, but not on both.
 */
namespace Velmoth.Lumaro.Runtime;

[ContentName("OnRevealAchievement")]
[Category(CategoryPath.ACHIEVEMENTS + "On Play Games Reveal Achievement")]
[Description("Executed when Reveal Achievement status matches the property success or failed.")]
[ParameterHelp("Is Success", STATUS_HELP)]
public sealed class EventOnRevealAchievement : TEventOutcome
{
    protected override void Subscribe(GooglePlayGameServicesManager manager) =>
        manager.EventRevealAchievement += OnAnswer;

    protected override void Unsubscribe(GooglePlayGameServicesManager manager) =>
        manager.EventRevealAchievement -= OnAnswer;
}
