/*
 * Writes an authored number into the character's current defense. The base class resolves the
 * character and calls Apply, which evaluates the number and assigns it.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("SetDefense")]
[Category("Melee/Defense/Set Defense")]
[Description("Sets the current defensive value of a Shield on a Character")]
[ParameterHelp("Character", "The Character that has a defensive combat value")]
[ParameterHelp("Value", "The new defense value, clamped between 0 and the maximum defense value")]
[Keywords("Shield", "Defense", "Block")]
[Icon(typeof(IconShield), ThemeColor.LightText, typeof(DotOverlay))]
public sealed class InstructionMeleeSetDefense : TInstructionMelee
{
    [Authored, ShortForm]
    private NumberProperty m_Value = new(99);

    public override string Title => $"Defense of {m_Character} = {m_Value}";

    /// <summary>
    /// The number is evaluated again at each run, with the pair as its context, and is handed over
    /// without being limited here.
    /// </summary>
    protected override void Apply(Character character, SelfTargetPair pair) =>
        character.Combat.CurrentDefense = m_Value.GetSingle(pair);
}
