/*
 * Sends an execute input for one key to a character's melee stance, as if it had been entered.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("InputExecute")]
[Category("Melee/Input/Input Execute")]
[Description("Queues an execution Melee input command on a particular Character")]
[ParameterHelp("Character", "The Character reference")]
[ParameterHelp("Key", "The Input key value")]
[Icon(typeof(IconMeleeInputExecute), ThemeColor.Green)]
public sealed class InstructionMeleeInputExecute : TInstructionMelee
{
    [Authored, ShortForm]
    private MeleeKey m_Key = MeleeKey.A;

    public override string Title => $"Input Execute[{m_Key}] on {m_Character}";

    /// <summary>
    /// InstructionMeleeInputCharge is the counterpart that sends the same key as a charge instead.
    /// </summary>
    protected override void Apply(Character character, SelfTargetPair pair) =>
        MeleeStance.Of(character).InputExecute(m_Key);
}
