/*
 * Clears a character's last block time by setting it to the NEVER marker.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("ResetBlockTime")]
[Category("Melee/Skills/Reset Block Time")]
[Description("Resets the registered time of the last blocked attack")]
[ParameterHelp("Character", "The Character reference resetting the value")]
[Icon(typeof(IconShield), ThemeColor.Blue, typeof(HourglassOverlay))]
public sealed class InstructionMeleeResetBlockTime : TInstructionMelee
{
    public override string Title => $"Reset {m_Character} Block Time";

    /// <summary>
    /// ConditionMeleeCompareTimeLastBlock reads this same field, so its next test measures from the
    /// marker.
    /// </summary>
    protected override void Apply(Character character, SelfTargetPair pair) =>
        character.Combat.LastBlockTime = CombatComponent.NEVER;
}
