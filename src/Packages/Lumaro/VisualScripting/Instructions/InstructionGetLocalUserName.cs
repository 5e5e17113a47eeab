/*
 * Copies the player name that the current client holds into the chosen output, without making a
 * request or waiting for a sign-in.
 */
namespace Velmoth.Lumaro.Runtime;

[ContentName("GetUserName")]
[Category(CategoryPath.PLAYGAMES + "Play Games Get Local User Name")]
[Description("Assign the user's username or alias to the property.")]
public sealed class InstructionGetLocalUserName : TInstructionGamesServices
{
    [Authored, ShortForm]
    private TextOutput m_UserName = new();

    protected override void Apply(SelfTargetPair pair) => m_UserName.Set(IGamesClient.Current.PlayerName, pair);
}
