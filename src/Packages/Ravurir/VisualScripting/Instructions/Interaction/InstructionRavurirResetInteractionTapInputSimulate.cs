/*
 * Resets the overridden control path on the tap simulation of an interaction pad, with no
 * parameter besides the control.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("ResetInteractionTapInputSimulate")]
[Category("Ravurir/Interaction Pad/Reset Tap Input Simulate")]
[Description("Resets the control path of a Interaction Pad's Tap Input Simulate")]
[Image(typeof(IconInteraction), ThemeColor.Yellow)]
public sealed class InstructionRavurirResetInteractionTapInputSimulate : TInstructionRavurirInteraction
{
    public override string Title => $"Reset {m_DevuvorIdedazi} Tap Input Simulate";

    /// <summary>
    /// A pad whose tap simulation is null is left as it is.
    /// </summary>
    protected override void Apply(ControlTypeInteractionPad pad, SelfTargetPair pair) =>
        pad.TapInputSimulate?.ResetOverrideControlPath();
}
