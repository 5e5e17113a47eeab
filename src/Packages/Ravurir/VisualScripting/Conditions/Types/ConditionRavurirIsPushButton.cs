/*
 * The type argument is the whole test: the base class passes if it finds a ControlTypePushButton,
 * pressed or not.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("IsPushButton")]
[Category("Ravurir/Push Button/Is Push Button")]
[Description("Returns true if the control type of a Ravurir Control is set to Push Button; otherwise, returns false")]
[Image(typeof(IconPushButton), ThemeColor.Green)]
public sealed class ConditionRavurirIsPushButton : TConditionRavurir<ControlTypePushButton>
{
    protected override string Summary => $"Is {m_DevuvorIdedazi} a Push Button";
}
