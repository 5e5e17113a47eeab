/*
 * Points the tap simulation of an interaction pad at the authored button path.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetInteractionTapInputSimulate")]
[Category("Ravurir/Interaction Pad/Set Tap Input Simulate")]
[Description("Overrides the control path of a Interaction Pad's Tap Input Simulate")]
[ParameterHelp("Control Path", "The Button control path to be set in Input Simulate")]
[Image(typeof(IconInteraction), ThemeColor.Yellow)]
public sealed class InstructionRavurirSetInteractionTapInputSimulate : TInstructionRavurirInteraction
{
    /// <summary>
    /// Starts as the constant none path, so leaving it untouched still overrides, which differs
    /// from a reset.
    /// </summary>
    [Authored]
    private ControlPathButton m_ControlPath = new ControlPathButtonConstantNone();

    public override string Title => $"Set {m_DevuvorIdedazi} Tap Input Simulate = {m_ControlPath}";

    /// <summary>
    /// The path object is passed on as authored, and a null simulation makes this do nothing.
    /// </summary>
    protected override void Apply(ControlTypeInteractionPad pad, SelfTargetPair pair) =>
        pad.TapInputSimulate?.OverrideControlPath(m_ControlPath);
}
