/*
 * Divides the character's current defence by its maximum.
 */
namespace Zorvane.Runtime.Characters;

[ContentName("DefenseRatio")]
[Category("Characters/Defense Ratio")]
[Description("The share of a character's defence that is left, from 0 to 1")]
[Icon(typeof(IconShield), ThemeColor.Yellow)]
public sealed class GetNumberDefenseRatio : CharacterSource<double>
{
    /// <summary>
    /// 30 of 120 gives 0.25; a maximum of 0 gives 0 instead of a division by zero.
    /// </summary>
    protected override double Read(Character character) =>
        character.Combat.MaximumDefense > 0f ? character.Combat.CurrentDefense / character.Combat.MaximumDefense : 0f;
}
