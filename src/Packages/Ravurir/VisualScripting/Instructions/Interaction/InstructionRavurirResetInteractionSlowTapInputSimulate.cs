/*
 * Resets the overridden control path on the slow tap simulation of an interaction pad, with no
 * parameter besides the control.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("ResetInteractionSlowTapInputSimulate")]
[Category("Ravurir/Interaction Pad/Reset Slow Tap Input Simulate")]
[Description("Resets the control path of a Interaction Pad's Slow Tap Input Simulate")]
[Image(typeof(IconInteraction), ThemeColor.Yellow)]
public sealed class InstructionRavurirResetInteractionSlowTapInputSimulate : TInstructionRavurirInteraction
{
    public override string Title => $"Reset {m_DevuvorIdedazi} Slow Tap Input Simulate";

    /// <summary>
    /// A pad whose slow tap simulation is null is left as it is.
    /// </summary>
    protected override void Apply(ControlTypeInteractionPad pad, SelfTargetPair pair) =>
        pad.SlowInputSimulate?.ResetOverrideControlPath();
}
