/*
 * Writes how far a sample point may stray from the straight line on a swipe pad.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetSwipeMaxSampleDeviation")]
[Category("Ravurir/Swipe Pad/Set Max Sample Deviation")]
[Description("Sets the maximum samples deviation of a Swipe Pad")]
[ParameterHelp("Max Sample Deviation", "The maximum allowable deviation of any sample point from the straight line")]
[Image(typeof(IconSwipe))]
public sealed class InstructionRavurirSetSwipeMaxSampleDeviation : TInstructionRavurirSwipe
{
    /// <summary>
    /// An untouched instruction writes 150, replacing the pad's own limit.
    /// </summary>
    [Authored]
    private NumberProperty m_MaxSampleDeviation = new(150);

    public override string Title => $"Set {m_DevuvorIdedazi} Min Sample Distance = {m_MaxSampleDeviation}";

    /// <summary>
    /// Read as a float against the pair and assigned without a range check here.
    /// </summary>
    protected override void Apply(ControlTypeSwipePad pad, SelfTargetPair pair) =>
        pad.MaxSampleDeviation = m_MaxSampleDeviation.GetSingle(pair);
}
