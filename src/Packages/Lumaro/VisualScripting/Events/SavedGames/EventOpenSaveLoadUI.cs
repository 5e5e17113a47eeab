/*
 * Fires its trigger when the saved games screen ends with the chosen status. It filters in its own
 * handler because the answer is a SelectionStatus, which TEventScreen does not take.
 */
namespace Velmoth.Lumaro.Runtime;

[ContentName("OnShowSavedGames")]
[Category(CategoryPath.SAVEDGAMES + "On Play Games Open Save Load UI")]
[Description("Executed when Save Load UI is opened and matches the Select UI Status property.")]
[ParameterHelp("Select UI Status", STATUS_HELP)]
public sealed class EventOpenSaveLoadUI : TEventGamesServices
{
    [Authored, ShortForm]
    private SelectionStatus m_SelectUIStatus = SelectionStatus.UserClosed;

    protected override void Subscribe(GooglePlayGameServicesManager manager) => manager.EventOpenSaveLoadUI += OnAnswer;

    protected override void Unsubscribe(GooglePlayGameServicesManager manager) =>
        manager.EventOpenSaveLoadUI -= OnAnswer;

    private void OnAnswer(SelectionStatus status)
    {
        // With the default, only UserClosed fires; another result needs the property set to it.
        if (status == m_SelectUIStatus)
            Fire();
    }
}
