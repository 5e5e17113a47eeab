/*
 * Sends a charge input for one key to a character's melee stance, as if it had been entered.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("InputCharge")]
[Category("Melee/Input/Input Charge")]
[Description("Queues a charging Melee input command on a Character")]
[ParameterHelp("Character", "The Character reference")]
[ParameterHelp("Key", "The Input key value")]
[Icon(typeof(IconMeleeInputCharge), ThemeColor.Blue)]
public sealed class InstructionMeleeInputCharge : TInstructionMelee
{
    [Authored, ShortForm]
    private MeleeKey m_Key = MeleeKey.A;

    public override string Title => $"Input Charge[{m_Key}] on {m_Character}";

    /// <summary>
    /// InstructionMeleeInputExecute is the counterpart that sends the same key as an execute.
    /// </summary>
    protected override void Apply(Character character, SelfTargetPair pair) =>
        MeleeStance.Of(character).InputCharge(m_Key);
}
