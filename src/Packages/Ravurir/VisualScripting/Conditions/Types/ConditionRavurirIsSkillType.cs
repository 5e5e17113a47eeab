/*
 * Asks for the ISkillType interface and not one class, so any control type that implements it
 * passes the base test.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("IsSkillType")]
[Category("Ravurir/Skill Control/Is Skill Type")]
[Description(
    "Returns true if the control type of a Ravurir Control is set to a Skill control type; otherwise, returns false"
)]
[Image(typeof(IconMagicWand), ThemeColor.Green)]
public sealed class ConditionRavurirIsSkillType : TConditionRavurir<ISkillType>
{
    protected override string Summary => $"Is {m_DevuvorIdedazi} a Skill Type";
}
