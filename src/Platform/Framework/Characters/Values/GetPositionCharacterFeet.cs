/*
 * Reads the point where the character stands, whereas GetPositionCharacter gives the body's
 * centre.
 */
namespace Zorvane.Runtime.Characters;

[ContentName("Feet")]
[Category("Characters/Feet")]
[Description("The point on which a character stands")]
[Icon(typeof(IconFigure), ThemeColor.Yellow)]
public sealed class GetPositionCharacterFeet : CharacterSource<Vector3>
{
    protected override Vector3 Read(Character character) => character.Feet;
}
