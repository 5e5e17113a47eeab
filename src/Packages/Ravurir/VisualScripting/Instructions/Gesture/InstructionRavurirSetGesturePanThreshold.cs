/*
 * Sets the threshold at which a gesture pad's pan activates.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetGesturePanThreshold")]
[Category("Ravurir/Gesture Pad/Set Pan Threshold")]
[Description("Sets the threshold for activating a pan of a Gesture Pad")]
[ParameterHelp("Threshold", "The threshold for activating the pan gesture")]
[Keywords("Activate")]
[Image(typeof(IconGesture))]
public sealed class InstructionRavurirSetGesturePanThreshold : TInstructionRavurirGesture
{
    [Authored]
    private NumberProperty m_Threshold = new(0.1);

    public override string Title => $"Set {m_DevuvorIdedazi} Pan Threshold = {m_Threshold}";

    /// <summary>
    /// The number is read at each run and stored in single precision; no range is checked here, so
    /// zero or a negative value goes through.
    /// </summary>
    protected override void Apply(ControlTypeGesturePad pad, SelfTargetPair pair) =>
        pad.PanThreshold = m_Threshold.GetSingle(pair);
}
