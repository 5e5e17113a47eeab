/*
 * Sets a gesture pad's pan sensitivity from two number properties, one for each axis.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetGesturePanSensitivity")]
[Category("Ravurir/Gesture Pad/Set Pan Sensitivity")]
[Description("Sets the sensitivity for panning of a Gesture Pad")]
[ParameterHelp("Sensitivity X", "The multiplier that adjusts the delta x value of pan")]
[ParameterHelp("Sensitivity Y", "The multiplier that adjusts the delta y value of pan")]
[Keywords("Multiplier")]
[Image(typeof(IconGesture), ThemeColor.Blue)]
public sealed class InstructionRavurirSetGesturePanSensitivity : TInstructionRavurirGesture
{
    /// <summary>
    /// As a multiplier, the default of 1 leaves the delta as it is.
    /// </summary>
    [Authored]
    private NumberProperty m_SensitivityX = new(1);

    [Authored]
    private NumberProperty m_SensitivityY = new(1);

    public override string Title => $"Set {m_DevuvorIdedazi} Pan Sensitivity = ({m_SensitivityX}, {m_SensitivityY})";

    /// <summary>
    /// Both axes are replaced together: to alter X alone, Y must be authored with the value it
    /// should keep.
    /// </summary>
    protected override void Apply(ControlTypeGesturePad pad, SelfTargetPair pair) =>
        pad.PanSensitivity = new Vector2(m_SensitivityX.GetSingle(pair), m_SensitivityY.GetSingle(pair));
}
