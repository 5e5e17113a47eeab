/*
 * Ties the manager's progress report notice to the inherited OnAnswer, which fires the trigger
 * only if the reported outcome equals the chosen one. With the default, a failed report passes
 * silently.
 */
namespace Velmoth.Lumaro.Runtime;

[ContentName("OnReportProgress")]
[Category(CategoryPath.ACHIEVEMENTS + "On Play Games Report Progress")]
[Description("Executed when Report Progress status matches the property success or failed.")]
[ParameterHelp("Is Success", STATUS_HELP)]
public sealed class EventOnReportProgress : TEventOutcome
{
    protected override void Subscribe(GooglePlayGameServicesManager manager) => manager.EventReportProgress += OnAnswer;

    protected override void Unsubscribe(GooglePlayGameServicesManager manager) =>
        manager.EventReportProgress -= OnAnswer;
}
