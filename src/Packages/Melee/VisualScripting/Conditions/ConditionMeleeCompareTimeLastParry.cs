/*
 * Tests whether a character parried recently, by giving TConditionMeleeCompareTime the parry time.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("ParriedWithin")]
[Category("Melee/Time since Last Parry")]
[Description("Returns true if the time since the last parried attack is less than a value")]
[Icon(typeof(IconShieldFrame), ThemeColor.Blue, typeof(DotOverlay))]
public sealed class ConditionMeleeCompareTimeLastParry : TConditionMeleeCompareTime
{
    protected override string Summary => $"Parry Time of {m_Character} < {m_Time}";

    /// <summary>
    /// The comparison is strict: a parry exactly as old as the limit no longer counts.
    /// </summary>
    protected override float LastTime(CombatComponent combat) => combat.LastParryTime;
}
