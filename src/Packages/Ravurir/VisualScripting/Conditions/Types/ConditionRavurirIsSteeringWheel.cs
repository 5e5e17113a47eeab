/*
 * Tests a control against the type argument ControlTypeSteeringWheel; the check itself is
 * inherited, and only the summary text is supplied here.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("IsSteeringWheel")]
[Category("Ravurir/Steering Wheel/Is Steering Wheel")]
[Description(
    "Returns true if the control type of a Ravurir Control is set to Steering Wheel; otherwise, returns false"
)]
[Image(typeof(IconSteerWheel), ThemeColor.Green)]
public sealed class ConditionRavurirIsSteeringWheel : TConditionRavurir<ControlTypeSteeringWheel>
{
    protected override string Summary => $"Is {m_DevuvorIdedazi} a Steering Wheel";
}
