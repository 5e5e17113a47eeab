/*
 * Reads a weapon from one property and writes it to a configurable destination as a melee weapon.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("SetMeleeWeapon")]
[Title("Set Melee Weapon")]
[Category("Melee/Equip/Set Melee Weapon")]
[Description("Sets a Equip Melee Weapon ")]
[ParameterHelp("Set", "Where the value is set")]
[ParameterHelp("From", "The value that is set")]
[Keywords("Melee", "Equip", "Variable", "Weapon")]
[Icon(typeof(IconBlade), ThemeColor.Blue, typeof(ArrowRightOverlay))]
public sealed class InstructionMeleeSetMeleeWeapon : ImmediateInstruction
{
    [Authored]
    private WeaponOutput m_Set = new();

    [Authored]
    private WeaponProperty m_From = new();

    public override string Title => $"Set {m_Set} = {m_From}";

    /// <summary>
    /// A weapon of another kind turns into null in the cast, and that null is still written,
    /// replacing what the destination held.
    /// </summary>
    protected override void Apply(SelfTargetPair pair) => m_Set.Set(m_From.Get(pair) as MeleeWeapon, pair);
}
