/*
 * Fires its trigger when a sign-in attempt ends with the chosen status. It has its own handler
 * because the answer is a SignInStatus, not the plain success flag that TEventOutcome filters.
 */
namespace Velmoth.Lumaro.Runtime;

[ContentName("OnSignIn")]
[Category(CategoryPath.PLAYGAMES + "On Play Games Authenticate")]
[Description("Executed when user is authenticated and matches the Sign In Status property.")]
[ParameterHelp("Sign In Status", STATUS_HELP)]
public sealed class EventOnAuthenticate : TEventGamesServices
{
    [Authored, ShortForm]
    private SignInStatus m_SignInStatus = SignInStatus.Success;

    protected override void Subscribe(GooglePlayGameServicesManager manager) => manager.EventAuthenticate += OnAnswer;

    protected override void Unsubscribe(GooglePlayGameServicesManager manager) => manager.EventAuthenticate -= OnAnswer;

    private void OnAnswer(SignInStatus status)
    {
        // Left at its default, a status other than Success is dropped; reacting to another one
        // takes a second event set to it.
        if (status == m_SignInStatus)
            Fire();
    }
}
