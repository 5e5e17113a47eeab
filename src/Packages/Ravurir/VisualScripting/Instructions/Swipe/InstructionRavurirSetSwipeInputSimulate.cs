/*
 * Points the input simulation of one swipe pad direction at the authored button path.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetSwipeInputSimulate")]
[Category("Ravurir/Swipe Pad/Set Input Simulate")]
[Description("Overrides the control path of a Swipe Pad's Input Simulate")]
[ParameterHelp("Swipe ID", "The id of the swipe direction to set")]
[ParameterHelp("Control Path", "The Button control path to be set in Input Simulate")]
[Image(typeof(IconSwipe), ThemeColor.Yellow)]
public sealed class InstructionRavurirSetSwipeInputSimulate : TInstructionRavurirSwipe
{
    [Authored]
    private StringId m_SwipeID;

    /// <summary>
    /// Starts as the constant none path, so an untouched field still overrides.
    /// </summary>
    [Authored]
    private ControlPathButton m_ControlPath = new ControlPathButtonConstantNone();

    public override string Title => $"Set {m_DevuvorIdedazi} Input Simulate = {m_ControlPath}";

    /// <summary>
    /// The direction is looked up by the id's hash; a null result skips the override, leaving the
    /// pad unchanged.
    /// </summary>
    protected override void Apply(ControlTypeSwipePad pad, SelfTargetPair pair) =>
        pad.Directions.GetDirectionByHash(m_SwipeID.Hash)?.InputSimulate.OverrideControlPath(m_ControlPath);
}
