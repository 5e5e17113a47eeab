/*
 * Clears a character's last break time by setting it to the NEVER marker.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("ResetBreakTime")]
[Category("Melee/Skills/Reset Break Time")]
[Description("Resets the registered time of the last broken attack")]
[ParameterHelp("Character", "The Character reference resetting the value")]
[Icon(typeof(IconShield), ThemeColor.Red, typeof(HourglassOverlay))]
public sealed class InstructionMeleeResetBreakTime : TInstructionMelee
{
    public override string Title => $"Reset {m_Character} Break Time";

    /// <summary>
    /// ConditionMeleeCompareTimeLastBreak reads this same field, so its next test measures from the
    /// marker.
    /// </summary>
    protected override void Apply(Character character, SelfTargetPair pair) =>
        character.Combat.LastBreakTime = CombatComponent.NEVER;
}
