/*
 * Hands the code from a server-side access request to a chosen output and then fires its trigger.
 * No status is compared, so each answer received while listening fires it.
 */
namespace Velmoth.Lumaro.Runtime;

[ContentName("OnAccessCode")]
[Category(CategoryPath.PLAYGAMES + "On Play Games Request Server Side Access")]
[Description("Executed when a Request Server Side Access is executed and it also returns the players Token.")]
[ParameterHelp("Token", "Assigns the returned token to this property.")]
public sealed class EventOnRequestServerSideAccess : TEventGamesServices
{
    [Authored, ShortForm]
    private TextOutput m_Token = new();

    protected override void Subscribe(GooglePlayGameServicesManager manager) =>
        manager.EventRequestServerSideAccess += OnAnswer;

    protected override void Unsubscribe(GooglePlayGameServicesManager manager) =>
        manager.EventRequestServerSideAccess -= OnAnswer;

    private void OnAnswer(string code)
    {
        // The code is stored before firing, so whatever the trigger starts can already read it
        // from the output.
        m_Token.Set(code, Pair);
        Fire();
    }
}
