/*
 * Sets the multiplier that a gesture pad applies to its pinch delta.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetGesturePinchSensitivity")]
[Category("Ravurir/Gesture Pad/Set Pinch Sensitivity")]
[Description("Sets the sensitivity for pinching of a Gesture Pad")]
[ParameterHelp("Sensitivity", "The multiplier that adjusts the delta value of pinch")]
[Keywords("Multiplier")]
[Image(typeof(IconGesture), ThemeColor.Blue)]
public sealed class InstructionRavurirSetGesturePinchSensitivity : TInstructionRavurirGesture
{
    /// <summary>
    /// The default of 1 leaves the delta as it is.
    /// </summary>
    [Authored]
    private NumberProperty m_Sensitivity = new(1);

    public override string Title => $"Set {m_DevuvorIdedazi} Pinch Sensitivity = {m_Sensitivity}";

    /// <summary>
    /// The new value replaces the old one and is not multiplied with it.
    /// </summary>
    protected override void Apply(ControlTypeGesturePad pad, SelfTargetPair pair) =>
        pad.PinchSensitivity = m_Sensitivity.GetSingle(pair);
}
