/*
 * Reads the stick's direction in world space from the character's input, as opposed to
 * GetDirectionLocalInput.
 */
namespace Zorvane.Runtime.Characters;

[ContentName("WorldInput")]
[Category("Characters/World Input")]
[Description("The way on the ground that the player's stick points")]
[Icon(typeof(IconJoystick), ThemeColor.Yellow)]
public sealed class GetDirectionWorldInput : CharacterSource<Vector3>
{
    protected override Vector3 Read(Character character) => character.Input.WorldDirection;
}
