/*
 * Asks for ControlTypeSkillStick through the type argument alone, so the base class decides and
 * the stick's state is not read.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("IsSkillStick")]
[Category("Ravurir/Skill Control/Is Skill Stick")]
[Description("Returns true if the control type of a Ravurir Control is set to Skill Stick; otherwise, returns false")]
[Image(typeof(IconJoystick), ThemeColor.Green, typeof(BoltOverlay))]
public sealed class ConditionRavurirIsSkillStick : TConditionRavurir<ControlTypeSkillStick>
{
    protected override string Summary => $"Is {m_DevuvorIdedazi} a Skill Stick";
}
