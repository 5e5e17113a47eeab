/*
 * Sets the threshold at which a gesture pad's twist activates.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetGestureTwistThreshold")]
[Category("Ravurir/Gesture Pad/Set Twist Threshold")]
[Description("Sets the threshold for activating a twist of a Gesture Pad")]
[ParameterHelp("Threshold", "The threshold for activating the twist gesture")]
[Keywords("Activate")]
[Image(typeof(IconGesture))]
public sealed class InstructionRavurirSetGestureTwistThreshold : TInstructionRavurirGesture
{
    [Authored]
    private NumberProperty m_Threshold = new(0.1);

    public override string Title => $"Set {m_DevuvorIdedazi} Twist Threshold = {m_Threshold}";

    /// <summary>
    /// The number is read at each run and stored in single precision; no range is checked here, so
    /// zero or a negative value goes through.
    /// </summary>
    protected override void Apply(ControlTypeGesturePad pad, SelfTargetPair pair) =>
        pad.TwistThreshold = m_Threshold.GetSingle(pair);
}
