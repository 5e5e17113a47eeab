/*
 * Reads the character's primary combat target, which is null while it has none.
 */
namespace Zorvane.Runtime.Characters;

[ContentName("CombatTarget")]
[Category("Characters/Combat Target")]
[Description("A character's primary combat target")]
[Icon(typeof(IconBullsEye), ThemeColor.Yellow)]
public sealed class GetCombatTarget : CharacterSource<SceneObject>
{
    protected override SceneObject? Read(Character character) => character.Combat.Targets.Primary;
}
