/*
 * Gives the position of the player's object, via GetPlayer.
 */
namespace Zorvane.Runtime.Characters;

[ContentName("Player")]
[Category("Characters/Player Position")]
public sealed class GetPlayerPosition() : GetPositionOf(GetPlayer.Create());
