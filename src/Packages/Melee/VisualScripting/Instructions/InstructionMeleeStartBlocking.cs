/*
 * Asks the guard of the character's combat component to rise. The call goes to Combat.Guard and
 * not to MeleeStance; InstructionMeleeStopBlocking is the counterpart that lowers the same guard.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("StartBlocking")]
[Category("Melee/Defense/Start Blocking")]
[Description("Attempts to start blocking with the Melee stance")]
[ParameterHelp("Character", "The Character that starts blocking")]
[Keywords("Shield", "Parry", "Deflect", "Block")]
[Icon(typeof(IconShield), ThemeColor.Green)]
public sealed class InstructionMeleeStartBlocking : TInstructionMelee
{
    public override string Title => $"Start Melee blocking on {m_Character}";

    protected override void Apply(Character character, SelfTargetPair pair) => character.Combat.Guard.Raise();
}
