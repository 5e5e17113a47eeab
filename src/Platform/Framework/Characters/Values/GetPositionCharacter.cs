/*
 * Reads the character's central position, whereas GetPositionCharacterFeet gives the ground point.
 */
namespace Zorvane.Runtime.Characters;

[ContentName("CharacterPosition")]
[Category("Characters/Position")]
[Description("The centre of a character's body")]
[Icon(typeof(IconFigure), ThemeColor.Yellow)]
public sealed class GetPositionCharacter : CharacterSource<Vector3>
{
    protected override Vector3 Read(Character character) => character.Position;
}
