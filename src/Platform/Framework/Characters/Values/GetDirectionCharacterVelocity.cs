/*
 * Reads the driver's full velocity, vertical part included, unlike GetNumberCharacterSpeed.
 */
namespace Zorvane.Runtime.Characters;

[ContentName("CharacterVelocity")]
[Category("Characters/Velocity")]
[Description("How fast a character moves, and which way")]
[Icon(typeof(IconRunner), ThemeColor.Yellow)]
public sealed class GetDirectionCharacterVelocity : CharacterSource<Vector3>
{
    protected override Vector3 Read(Character character) => character.Driver.Velocity;
}
