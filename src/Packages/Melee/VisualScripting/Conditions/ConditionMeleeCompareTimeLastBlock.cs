/*
 * Tests whether a character blocked an attack recently, by giving TConditionMeleeCompareTime the
 * block time.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("BlockedWithin")]
[Category("Melee/Time since Last Block")]
[Description("Returns true if the time since the last blocked attack is less than a value")]
[Icon(typeof(IconShieldFrame), ThemeColor.Blue)]
public sealed class ConditionMeleeCompareTimeLastBlock : TConditionMeleeCompareTime
{
    protected override string Summary => $"Block Time of {m_Character} < {m_Time}";

    /// <summary>
    /// With a block at 10 and a limit of 1, 10.5 passes and 11 fails.
    /// </summary>
    protected override float LastTime(CombatComponent combat) => combat.LastBlockTime;
}
