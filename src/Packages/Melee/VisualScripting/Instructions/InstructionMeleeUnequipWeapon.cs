/*
 * Takes a melee weapon off a character. The base class checks both before calling Run, which only
 * forwards them to the combat component.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("UnequipMelee")]
[Category("Melee/Equip/Unequip Melee Weapon")]
[Description("Unequip a Melee Weapon from the targeted Character if possible")]
[ParameterHelp("Character", "The Character reference unequipping the weapon")]
[ParameterHelp("Weapon", "The weapon reference to unequip")]
[Icon(typeof(IconMeleeSword), ThemeColor.Red, typeof(CrossOverlay))]
public sealed class InstructionMeleeUnequipWeapon : TInstructionMeleeWeapon
{
    public override string Title => $"Unequip {m_Weapon} from {m_Character}";

    /// <summary>
    /// Returning the task lets whoever awaits this instruction wait for the unequipping too.
    /// </summary>
    protected override Task Run(Character character, MeleeWeapon weapon, SelfTargetPair pair) =>
        character.Combat.Unequip(weapon, pair);
}
