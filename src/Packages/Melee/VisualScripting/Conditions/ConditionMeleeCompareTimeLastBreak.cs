/*
 * Tests whether a character had a break recently, by giving TConditionMeleeCompareTime the break
 * time.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("BrokenWithin")]
[Category("Melee/Time since Last Break")]
[Description("Returns true if the time since the last broken attack is less than a value")]
[Keywords("Broken", "Destroy")]
[Icon(typeof(IconShieldFrame), ThemeColor.Red)]
public sealed class ConditionMeleeCompareTimeLastBreak : TConditionMeleeCompareTime
{
    protected override string Summary => $"Break Time of {m_Character} < {m_Time}";

    /// <summary>
    /// The base subtracts this from the character's own clock, so it must be on that clock.
    /// </summary>
    protected override float LastTime(CombatComponent combat) => combat.LastBreakTime;
}
