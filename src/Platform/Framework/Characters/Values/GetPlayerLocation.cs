/*
 * Gives the location of the player's object, via GetPlayer.
 */
namespace Zorvane.Runtime.Characters;

[ContentName("Player")]
[Category("Characters/Player Location")]
public sealed class GetPlayerLocation() : GetLocationOf(GetPlayer.Create());
