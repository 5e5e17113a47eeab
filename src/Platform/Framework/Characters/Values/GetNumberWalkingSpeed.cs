/*
 * Reads the speed set for walking, not the actual one: a standing character still reports it.
 */
namespace Zorvane.Runtime.Characters;

[ContentName("WalkingSpeed")]
[Category("Characters/Walking Speed")]
[Description("The speed that a character is set to walk at, in metres a second")]
[Icon(typeof(IconRunner), ThemeColor.Blue)]
public sealed class GetNumberWalkingSpeed : CharacterSource<double>
{
    protected override double Read(Character character) => character.Motion.LinearSpeed;
}
