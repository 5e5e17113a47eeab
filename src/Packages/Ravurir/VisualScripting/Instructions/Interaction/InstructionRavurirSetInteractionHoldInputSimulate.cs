/*
 * Points the hold simulation of an interaction pad at the authored button path.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetInteractionHoldInputSimulate")]
[Category("Ravurir/Interaction Pad/Set Hold Input Simulate")]
[Description("Overrides the control path of a Interaction Pad's Hold Input Simulate")]
[ParameterHelp("Control Path", "The Button control path to be set in Input Simulate")]
[Image(typeof(IconInteraction), ThemeColor.Yellow)]
public sealed class InstructionRavurirSetInteractionHoldInputSimulate : TInstructionRavurirInteraction
{
    /// <summary>
    /// Starts as the constant none path, so an untouched instruction still performs an override,
    /// with that path.
    /// </summary>
    [Authored]
    private ControlPathButton m_ControlPath = new ControlPathButtonConstantNone();

    public override string Title => $"Set {m_DevuvorIdedazi} Hold Input Simulate = {m_ControlPath}";

    /// <summary>
    /// The path object is handed over without being evaluated against the pair; a null simulation
    /// skips the call.
    /// </summary>
    protected override void Apply(ControlTypeInteractionPad pad, SelfTargetPair pair) =>
        pad.HoldInputSimulate?.OverrideControlPath(m_ControlPath);
}
