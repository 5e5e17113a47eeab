/*
 * Writes the minimum spacing between the sample points of a swipe pad.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetSwipeMinSampleDistance")]
[Category("Ravurir/Swipe Pad/Set Min Sample Distance")]
[Description("Sets the minimum sample points distance of a Swipe Pad")]
[ParameterHelp("Min Sample Distance", "The minimum distance between sample points")]
[Image(typeof(IconSwipe))]
public sealed class InstructionRavurirSetSwipeMinSampleDistance : TInstructionRavurirSwipe
{
    /// <summary>
    /// An untouched instruction writes 50, replacing the pad's own spacing.
    /// </summary>
    [Authored]
    private NumberProperty m_MinSampleDistance = new(50);

    public override string Title => $"Set {m_DevuvorIdedazi} Min Sample Distance = {m_MinSampleDistance}";

    /// <summary>
    /// This is the gap between samples, separate from the length of the whole swipe in
    /// MinSwipeDistance.
    /// </summary>
    protected override void Apply(ControlTypeSwipePad pad, SelfTargetPair pair) =>
        pad.MinSampleDistance = m_MinSampleDistance.GetSingle(pair);
}
