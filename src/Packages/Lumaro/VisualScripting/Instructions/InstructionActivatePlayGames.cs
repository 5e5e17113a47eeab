/*
 * Activates the current games client, calling it directly instead of going through the manager.
 */
namespace Velmoth.Lumaro.Runtime;

[ContentName("ActivateGamesServices")]
[Category(CategoryPath.PLAYGAMES + "Play Games Activate")]
public sealed class InstructionActivatePlayGames : TInstructionGamesServices
{
    protected override void Apply(SelfTargetPair pair) => IGamesClient.Current.Activate();
}
