/*
 * Tests a control against the type argument ControlTypeSwipePad; the check itself is inherited,
 * and what is written here is the summary text alone.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("IsSwipePad")]
[Category("Ravurir/Swipe Pad/Is Swipe Pad")]
[Description("Returns true if the control type of a Ravurir Control is set to Swipe Pad; Otherwise, returns false")]
[ParameterHelp(ControlParameter.LABEL, ControlParameter.HELP + " with Swipe Pad control type")]
[Image(typeof(IconSwipe), ThemeColor.Green)]
public sealed class ConditionRavurirIsSwipePad : TConditionRavurir<ControlTypeSwipePad>
{
    protected override string Summary => $"Is {m_DevuvorIdedazi} a Swipe Pad";
}
