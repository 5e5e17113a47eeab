/*
 * Overwrites the character's last parry time with the CombatComponent.NEVER marker. The base class
 * supplies the character; code that compares LastParryTime with a clock has to allow for that
 * marker.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("ResetParryTime")]
[Category("Melee/Skills/Reset Parry Time")]
[Description("Resets the registered time of the last parried attack")]
[ParameterHelp("Character", "The Character reference resetting the value")]
[Icon(typeof(IconShield), ThemeColor.Green, typeof(HourglassOverlay))]
public sealed class InstructionMeleeResetParryTime : TInstructionMelee
{
    public override string Title => $"Reset {m_Character} Parry Time";

    protected override void Apply(Character character, SelfTargetPair pair) =>
        character.Combat.LastParryTime = CombatComponent.NEVER;
}
