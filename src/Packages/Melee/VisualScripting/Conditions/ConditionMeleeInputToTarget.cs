/*
 * Tests whether input points towards the combat target, by keeping the direction
 * TConditionMeleeInput compares with.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("PushesToTarget")]
[Category("Input/Push to Target")]
[Description("Returns true if the user is pressing forward towards the Character's Target")]
[Icon(typeof(IconMeleeSword), ThemeColor.Yellow, typeof(ArrowRightOverlay))]
public sealed class ConditionMeleeInputToTarget : TConditionMeleeInput
{
    protected override string Direction => "Push to";

    /// <summary>
    /// Input straight at the target measures 0 degrees.
    /// </summary>
    protected override float DirectionSign => 1f;
}
