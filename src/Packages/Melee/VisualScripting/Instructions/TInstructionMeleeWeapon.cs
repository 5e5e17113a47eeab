/*
 * Resolves an authored weapon and character, then hands both to the subclass. The overload that
 * takes only the pair is sealed, so subclasses cannot bypass the checks.
 */
namespace Zorvane.Runtime.Melee;

/// <summary>Does nothing unless the weapon is a melee weapon and the character exists.</summary>
[Version(0, 0, 1)]
[Keywords("Melee", "Combat")]
public abstract class TInstructionMeleeWeapon : Instruction
{
    [Authored]
    protected SceneObjectProperty m_Character = GetPlayer.Create();

    [Authored, ShortForm]
    protected WeaponProperty m_Weapon = GetWeaponMeleeInstance.Create();

    /// <summary>
    /// The weapon is tested first, and the character is not looked up if that fails.
    /// </summary>
    protected sealed override Task Run(SelfTargetPair pair) =>
        m_Weapon.Get(pair) is MeleeWeapon weapon && m_Character.Get<Character>(pair) is { } character
            ? Run(character, weapon, pair)
            : Task.CompletedTask;

    protected abstract Task Run(Character character, MeleeWeapon weapon, SelfTargetPair pair);
}
