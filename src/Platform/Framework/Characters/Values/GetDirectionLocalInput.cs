/*
 * Reads the stick's direction from the character's input before the camera is taken into account;
 * GetDirectionWorldInput gives the world one.
 */
namespace Zorvane.Runtime.Characters;

[ContentName("LocalInput")]
[Category("Characters/Local Input")]
[Description("The player's stick as (x, 0, y), whichever way the camera looks")]
[Icon(typeof(IconJoystick), ThemeColor.Yellow)]
public sealed class GetDirectionLocalInput : CharacterSource<Vector3>
{
    public static DirectionProperty Create() => new(new GetDirectionLocalInput());

    protected override Vector3 Read(Character character) => character.Input.LocalDirection;
}
