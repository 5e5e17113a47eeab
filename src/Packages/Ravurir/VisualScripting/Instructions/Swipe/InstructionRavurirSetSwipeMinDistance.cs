/*
 * Writes the shortest line that a swipe pad accepts as a swipe.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetSwipeMinDistance")]
[Category("Ravurir/Swipe Pad/Set Min Swipe Distance")]
[Description("Sets the minimum swipe distance of a Swipe Pad")]
[ParameterHelp("Min Swipe Distance", "The minimum distance of the ideal line to be consider a swipe")]
[Image(typeof(IconSwipe))]
public sealed class InstructionRavurirSetSwipeMinDistance : TInstructionRavurirSwipe
{
    /// <summary>
    /// An untouched instruction writes 150, replacing the pad's own minimum.
    /// </summary>
    [Authored]
    private NumberProperty m_MinSwipeDistance = new(150);

    public override string Title => $"Set {m_DevuvorIdedazi} Min Swipe Distance = {m_MinSwipeDistance}";

    /// <summary>
    /// Read as a float against the pair and assigned without a range check here.
    /// </summary>
    protected override void Apply(ControlTypeSwipePad pad, SelfTargetPair pair) =>
        pad.MinSwipeDistance = m_MinSwipeDistance.GetSingle(pair);
}
