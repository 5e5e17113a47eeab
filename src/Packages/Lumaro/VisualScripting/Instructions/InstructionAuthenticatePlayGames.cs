/*
 * Asks the manager for a sign-in, automatic or manual, and lets the instruction list either wait
 * for the answer or go on at once. It builds on the plain instruction because the shared games
 * services base completes immediately and could not wait. The answer's content is ignored here:
 * success and failure both release the list.
 */
namespace Velmoth.Lumaro.Runtime;

[ContentName("SignIn")]
[Category(CategoryPath.PLAYGAMES + "Play Games Authenticate")]
[Description(
    "Returns the result of the automatic sign-in attempt. Play Games SDK automatically prompts users to sign in when the game is started. This API is useful for understanding if your game has access to Play Games Services and should be used when your game is started in order to conditionally enable or disable your Play Games Services."
)]
[ParameterHelp(
    "Force Refresh Token",
    "If true, the returned authorization code is exchanged a refresh token will be included in addition to an access token."
)]
[ParameterHelp("Manual Authenticate", "Manually requests that your game performs sign in with Play Games Services.")]
[ParameterHelp(
    "Waits For Answer",
    "If true, the list goes on once this attempt has been answered, and after a success once the save system reads from the cloud copy, so that what follows sees the saved game there; otherwise at once, the answer coming later to an event unit"
)]
[Version(0, 0, 1)]
[Keywords("Velmoth", "Google Play Games", "Play Game Services", "Android")]
[Icon(typeof(IconPortrait), ThemeColor.Green)]
public sealed class InstructionAuthenticatePlayGames : Instruction
{
    [Authored]
    private BoolProperty m_ForceRefreshToken = new(false);

    [Authored]
    private bool m_ManualAuthenticate;

    [Authored]
    private bool m_WaitsForAnswer;

    public override string Title => "Play Games " + (m_ManualAuthenticate ? "Manually Authenticate" : "Authenticate");

    protected override Task Run(SelfTargetPair pair)
    {
        // With no manager nobody would ever answer, so the list goes on instead of waiting.
        if (GooglePlayGameServicesManager.Instance is not { } manager)
            return Task.CompletedTask;
        // Completed by the callback, which must come at most once per attempt, since a second
        // SetResult throws.
        TaskCompletionSource answered = new();
        manager.Authenticate(m_ManualAuthenticate, m_ForceRefreshToken.Get(pair), _ => answered.SetResult());
        // The request has been made either way; only the task handed back differs.
        return m_WaitsForAnswer ? answered.Task : Task.CompletedTask;
    }
}
