/*
 * Writes whether a swipe pad reports swipes continuously or once per swipe.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetSwipeContinuous")]
[Category("Ravurir/Swipe Pad/Is Continuous")]
[Description("Sets the continuous of a Swipe Pad")]
[ParameterHelp("Is Continuous", "Whether the swipe actions are continuous or only triggered once per swipe")]
[Image(typeof(IconSwipe))]
public sealed class InstructionRavurirIsSwipeContinuous : TInstructionRavurirSwipe
{
    /// <summary>
    /// Defaults to true, so an untouched instruction turns continuous swiping on.
    /// </summary>
    [Authored]
    private BoolProperty m_IsContinuous = new(true);

    public override string Title => $"Is {m_DevuvorIdedazi} Continuous = {m_IsContinuous}";

    /// <summary>
    /// Evaluated against the pair on each run, then stored.
    /// </summary>
    protected override void Apply(ControlTypeSwipePad pad, SelfTargetPair pair) =>
        pad.IsContinuous = m_IsContinuous.Get(pair);
}
