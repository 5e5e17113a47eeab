/*
 * Sets the multiplier that a gesture pad applies to its twist delta.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetGestureTwistSensitivity")]
[Category("Ravurir/Gesture Pad/Set Twist Sensitivity")]
[Description("Sets the sensitivity for twisting of a Gesture Pad")]
[ParameterHelp("Sensitivity", "The multiplier that adjusts the delta value of twist")]
[Keywords("Multiplier")]
[Image(typeof(IconGesture), ThemeColor.Blue)]
public sealed class InstructionRavurirSetGestureTwistSensitivity : TInstructionRavurirGesture
{
    /// <summary>
    /// The default of 1 leaves the delta as it is.
    /// </summary>
    [Authored]
    private NumberProperty m_Sensitivity = new(1);

    public override string Title => $"Set {m_DevuvorIdedazi} Twist Sensitivity = {m_Sensitivity}";

    /// <summary>
    /// The new value replaces the old one and is not multiplied with it.
    /// </summary>
    protected override void Apply(ControlTypeGesturePad pad, SelfTargetPair pair) =>
        pad.TwistSensitivity = m_Sensitivity.GetSingle(pair);
}
