/*
 * Asks the manager for server-side access and completes without waiting, so the next instruction
 * cannot count on the result being there.
 */
namespace Velmoth.Lumaro.Runtime;

[ContentName("RequestAccessCode")]
[Category(CategoryPath.PLAYGAMES + "Play Games Request Server Side Access")]
[Description("Requests server-side access to Player Games Services for the currently signed in player.")]
[ParameterHelp(
    "Force Refresh Token",
    "If true, the returned authorization code is exchanged a refresh token will be included in addition to an access token."
)]
public sealed class InstructionRequestServerSideAccess : TInstructionGamesServices
{
    [Authored, ShortForm]
    private BoolProperty m_ForceRefreshToken = new(false);

    /// <summary>
    /// The flag is read at each run, and only when there is a manager, because the conditional call
    /// skips its arguments too.
    /// </summary>
    protected override void Apply(SelfTargetPair pair) =>
        Manager?.RequestServerSideAccess(m_ForceRefreshToken.Get(pair));
}
