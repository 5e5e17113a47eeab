/*
 * Gives the length of the character's horizontal velocity, so rising or falling adds nothing.
 */
namespace Zorvane.Runtime.Characters;

[ContentName("CharacterSpeed")]
[Category("Characters/Speed")]
[Description("How fast a character moves over the ground, in metres a second")]
[Icon(typeof(IconRunner), ThemeColor.Yellow)]
public sealed class GetNumberCharacterSpeed : CharacterSource<double>
{
    protected override double Read(Character character) => character.Driver.Velocity.Horizontal().Length();
}
