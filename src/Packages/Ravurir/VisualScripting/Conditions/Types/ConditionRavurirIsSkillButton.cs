/*
 * Passes on finding a ControlTypeSkillButton, through the base class alone; whether the skill is
 * usable or on cooldown plays no part.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("IsSkillButton")]
[Category("Ravurir/Skill Control/Is Skill Button")]
[Description("Returns true if the control type of a Ravurir Control is set to Skill Button; otherwise, returns false")]
[Image(typeof(IconPushButton), ThemeColor.Green, typeof(BoltOverlay))]
public sealed class ConditionRavurirIsSkillButton : TConditionRavurir<ControlTypeSkillButton>
{
    protected override string Summary => $"Is {m_DevuvorIdedazi} a Skill Button";
}
