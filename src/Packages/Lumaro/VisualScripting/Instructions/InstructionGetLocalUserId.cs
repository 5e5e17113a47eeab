/*
 * Copies the player id that the current client holds into the chosen output, without making a
 * request or waiting for a sign-in.
 */
namespace Velmoth.Lumaro.Runtime;

[ContentName("GetUserId")]
[Category(CategoryPath.PLAYGAMES + "Play Games Get Local User Id")]
[Description("Assign the user's global unique identifier to the property.")]
public sealed class InstructionGetLocalUserId : TInstructionGamesServices
{
    [Authored, ShortForm]
    private TextOutput m_UserId = new();

    protected override void Apply(SelfTargetPair pair) => m_UserId.Set(IGamesClient.Current.PlayerId, pair);
}
