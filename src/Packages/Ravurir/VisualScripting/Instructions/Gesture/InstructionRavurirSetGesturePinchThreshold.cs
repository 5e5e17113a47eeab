/*
 * Sets the threshold at which a gesture pad's pinch activates.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetGesturePinchThreshold")]
[Category("Ravurir/Gesture Pad/Set Pinch Threshold")]
[Description("Sets the threshold for activating a pinch of a Gesture Pad")]
[ParameterHelp("Threshold", "The threshold for activating the pinch gesture")]
[Keywords("Activate")]
[Image(typeof(IconGesture))]
public sealed class InstructionRavurirSetGesturePinchThreshold : TInstructionRavurirGesture
{
    [Authored]
    private NumberProperty m_Threshold = new(0.1);

    public override string Title => $"Set {m_DevuvorIdedazi} Pinch Threshold = {m_Threshold}";

    /// <summary>
    /// The number is read at each run and stored in single precision; no range is checked here, so
    /// zero or a negative value goes through.
    /// </summary>
    protected override void Apply(ControlTypeGesturePad pad, SelfTargetPair pair) =>
        pad.PinchThreshold = m_Threshold.GetSingle(pair);
}
