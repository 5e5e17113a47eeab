/*
 * Starts the cooldown of a skill control, with a force flag evaluated when the instruction runs.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("StartCooldown")]
[Category("Ravurir/Skill Control/Start Cooldown")]
[Description("Starts the cooldown of a Skill control type")]
[ParameterHelp("Force", "Whether to start the cooldown even if it is already in progress")]
[Keywords("Ability", "Timer", "Wait")]
[Image(typeof(IconCooldown), ThemeColor.Red, typeof(BoltOverlay))]
public sealed class InstructionRavurirSkillStartCooldown : TInstructionRavurirSkill
{
    /// <summary>
    /// Defaults to false; the flag is only forwarded, and the skill itself decides what to do about
    /// a cooldown in progress.
    /// </summary>
    [Authored]
    private BoolProperty m_Force = new(false);

    public override string Title => $"Start {m_DevuvorIdedazi} Cooldown";

    protected override void Apply(ISkillType skill, SelfTargetPair pair) => skill.StartCooldown(m_Force.Get(pair));
}
