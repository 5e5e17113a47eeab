/*
 * Reads a shield from one authored property and stores it through another, both evaluated against
 * the same pair. No character is involved, hence the plain ImmediateInstruction base.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("SetShield")]
[Category("Melee/Defense/Set Shield")]
[Description("Sets the Shield value")]
[ParameterHelp("To", "The location where to store the Shield")]
[ParameterHelp("Shield", "The Shield asset reference")]
[Keywords("Melee", "Combat")]
[Version(0, 0, 1)]
[Icon(typeof(IconShieldFrame), ThemeColor.Red)]
public sealed class InstructionMeleeSetShield : ImmediateInstruction
{
    [Authored]
    private ShieldOutput m_To = new();

    [Authored]
    private ShieldProperty m_Shield = new();

    public override string Title => $"{m_To} = {m_Shield}";

    protected override void Apply(SelfTargetPair pair)
    {
        // When no Shield comes back, Set is not called, so this instruction cannot empty the
        // destination.
        if (m_Shield.Get(pair) is Shield shield)
            m_To.Set(shield, pair);
    }
}
