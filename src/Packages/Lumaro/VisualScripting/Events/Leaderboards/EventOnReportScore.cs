/*
 * Fires its trigger on the manager's answer to a score report, if the success flag equals the one
 * chosen in TEventOutcome, true by default.
 */
namespace Velmoth.Lumaro.Runtime;

[ContentName("OnReportScore")]
[Category(CategoryPath.LEADERBOARD + "On Play Games Report Score")]
[Description("Executed when Report Score status matches the property success or failed.")]
public sealed class EventOnReportScore : TEventOutcome
{
    protected override void Subscribe(GooglePlayGameServicesManager manager) => manager.EventReportScore += OnAnswer;

    protected override void Unsubscribe(GooglePlayGameServicesManager manager) => manager.EventReportScore -= OnAnswer;
}
