/*
 * Asks the character's melee stance to cancel what it is doing. The decision rests with
 * TryToCancel, and no outcome is passed on here, so instructions that depend on it have to check
 * the character's phase themselves.
 */
namespace Zorvane.Runtime.Melee;

[ContentName("TryCancel")]
[Category("Melee/Skills/Try Cancel Skill")]
[Description("Attempts to cancel an ongoing Charge, Skill or Reaction being executed by a character")]
[ParameterHelp("Character", "The Character reference using a Charge, Skill or Reaction")]
[Keywords("Skill", "Stop", "Reaction", "Charge")]
[Example(
    "If you want to cancel only a specific phase (like a Reaction) check whether the current phase being played is that one"
)]
[Icon(typeof(IconMeleeSkill), ThemeColor.Red, typeof(CrossOverlay))]
public sealed class InstructionMeleeTryCancel : TInstructionMelee
{
    public override string Title => $"Try Cancel Skill on {m_Character}";

    protected override void Apply(Character character, SelfTargetPair pair) => MeleeStance.Of(character).TryToCancel();
}
