/*
 * Points one multi-tap simulation of an interaction pad, picked by index, at the authored button
 * path.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("SetInteractionMultiTapInputSimulate")]
[Category("Ravurir/Interaction Pad/Set Multi-Tap Input Simulate")]
[Description("Overrides the control path of a Interaction Pad's Multi-Tap Input Simulate")]
[ParameterHelp("Index", "The index of a desired multi-tap")]
[ParameterHelp("Control Path", "The Button control path to be set in Input Simulate")]
[Image(typeof(IconInteraction), ThemeColor.Yellow)]
public sealed class InstructionRavurirSetInteractionMultiTapInputSimulate : TInstructionRavurirInteraction
{
    /// <summary>
    /// Fixed at authoring time and starting at 0, so it cannot vary with the pair.
    /// </summary>
    [Authored]
    private int m_Index;

    /// <summary>
    /// Starts as the constant none path rather than null.
    /// </summary>
    [Authored]
    private ControlPathButton m_ControlPath = new ControlPathButtonConstantNone();

    public override string Title => $"Set {m_DevuvorIdedazi} Multi-Tap[{m_Index}] Input Simulate = {m_ControlPath}";

    /// <summary>
    /// The index is passed on unchecked; when the lookup gives null, no path is overridden.
    /// </summary>
    protected override void Apply(ControlTypeInteractionPad pad, SelfTargetPair pair) =>
        pad.GetMultiTapInputSimulate(m_Index)?.OverrideControlPath(m_ControlPath);
}
