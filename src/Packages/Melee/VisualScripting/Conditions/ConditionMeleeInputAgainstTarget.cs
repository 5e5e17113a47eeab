/*
 * Tests whether input points away from the combat target, by flipping the direction that
 * TConditionMeleeInput compares with.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("PullsFromTarget")]
[Category("Input/Pull from Target")]
[Description("Returns true if the user is pressing backwards against the Character's Target")]
[Icon(typeof(IconMeleeSword), ThemeColor.Yellow, typeof(ArrowLeftOverlay))]
public sealed class ConditionMeleeInputAgainstTarget : TConditionMeleeInput
{
    protected override string Direction => "Pull from";

    /// <summary>
    /// Input straight away from the target measures 0 degrees.
    /// </summary>
    protected override float DirectionSign => -1f;
}
