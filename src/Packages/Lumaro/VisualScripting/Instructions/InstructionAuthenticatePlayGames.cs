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
public sealed class InstructionAuthenticatePlayGames : TInstructionGamesServices
{
    [Authored]
    private BoolProperty m_ForceRefreshToken = new(false);

    [Authored]
    private bool m_ManualAuthenticate;

    public override string Title => "Play Games " + (m_ManualAuthenticate ? "Manually Authenticate" : "Authenticate");

    protected override void Apply(SelfTargetPair pair) =>
        Manager?.Authenticate(m_ManualAuthenticate, m_ForceRefreshToken.Get(pair));
}
