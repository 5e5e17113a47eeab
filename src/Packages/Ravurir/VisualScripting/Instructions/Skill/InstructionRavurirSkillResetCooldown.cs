/*
 * Resets the cooldown of a control that implements the skill interface.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("ResetCooldown")]
[Category("Ravurir/Skill Control/Reset Cooldown")]
[Description("Resets the cooldown of a Skill control type")]
[Keywords("Ability", "Timer", "Wait")]
[Image(typeof(IconCooldown), ThemeColor.Green, typeof(BoltOverlay))]
public sealed class InstructionRavurirSkillResetCooldown : TInstructionRavurirSkill
{
    public override string Title => $"Reset {m_DevuvorIdedazi} Cooldown";

    /// <summary>
    /// Depends on the control alone: the pair is not read, and the call is made without checking
    /// for a running cooldown.
    /// </summary>
    protected override void Apply(ISkillType skill, SelfTargetPair pair) => skill.ResetCooldown();
}
