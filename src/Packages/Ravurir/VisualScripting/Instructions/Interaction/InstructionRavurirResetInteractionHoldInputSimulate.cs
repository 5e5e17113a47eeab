/*
 * Drops the override of the control path that an interaction pad's hold simulation writes to.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("ResetInteractionHoldInputSimulate")]
[Category("Ravurir/Interaction Pad/Reset Hold Input Simulate")]
[Description("Resets the control path of a Interaction Pad's Hold Input Simulate")]
[Image(typeof(IconInteraction), ThemeColor.Yellow)]
public sealed class InstructionRavurirResetInteractionHoldInputSimulate : TInstructionRavurirInteraction
{
    public override string Title => $"Reset {m_DevuvorIdedazi} Hold Input Simulate";

    /// <summary>
    /// A pad whose HoldInputSimulate is null is passed over without an error.
    /// </summary>
    protected override void Apply(ControlTypeInteractionPad pad, SelfTargetPair pair) =>
        pad.HoldInputSimulate?.ResetOverrideControlPath();
}
