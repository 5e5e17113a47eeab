/*
 * Asks the guard of the character's combat component to lower. It works on the same Combat.Guard
 * that InstructionMeleeStartBlocking raises, so the two are to be kept in step.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("StopBlocking")]
[Category("Melee/Defense/Stop Blocking")]
[Description("Attempts to stop blocking with the Melee stance")]
[ParameterHelp("Character", "The Character that stops blocking")]
[Keywords("Shield", "Parry", "Deflect", "Block")]
[Icon(typeof(IconShieldFrame), ThemeColor.Red)]
public sealed class InstructionMeleeStopBlocking : TInstructionMelee
{
    public override string Title => $"Stop Melee blocking on {m_Character}";

    protected override void Apply(Character character, SelfTargetPair pair) => character.Combat.Guard.Lower();
}
