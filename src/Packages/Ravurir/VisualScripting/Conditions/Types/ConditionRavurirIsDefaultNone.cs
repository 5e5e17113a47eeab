/*
 * Passes when the base class finds a ControlTypeDefaultNone; a missing control fails and does not
 * count as none.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("IsDefaultNone")]
[Category("Ravurir/Is Default None")]
[Description("Returns true if the control type of a Ravurir Control is set to Default None; otherwise, returns false")]
[Image(typeof(IconCrateBox), ThemeColor.Green)]
public sealed class ConditionRavurirIsDefaultNone : TConditionRavurir<ControlTypeDefaultNone>
{
    protected override string Summary => $"Is {m_DevuvorIdedazi} a Default None";
}
