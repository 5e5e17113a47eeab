/*
 * Resets the overridden control path on one multi-tap entry of an interaction pad, picked by
 * index.
 */
namespace Ruvok.Runtime.Ravurir;

[ContentName("ResetInteractionMultiTapInputSimulate")]
[Category("Ravurir/Interaction Pad/Reset Multi-Tap Input Simulate")]
[Description("Resets the control path of a Interaction Pad's Multi-Tap Input Simulate")]
[ParameterHelp("Index", "The index of a desired multi-tap to reset")]
[Image(typeof(IconInteraction), ThemeColor.Yellow)]
public sealed class InstructionRavurirResetInteractionMultiTapInputSimulate : TInstructionRavurirInteraction
{
    /// <summary>
    /// A plain number fixed at authoring time, starting at 0; it is not evaluated from the pair.
    /// </summary>
    [Authored]
    private int m_Index;

    public override string Title => $"Reset {m_DevuvorIdedazi} Multi-Tap[{m_Index}] Input Simulate";

    /// <summary>
    /// The index goes to the pad unchecked, and a null result means nothing is reset.
    /// </summary>
    protected override void Apply(ControlTypeInteractionPad pad, SelfTargetPair pair) =>
        pad.GetMultiTapInputSimulate(m_Index)?.ResetOverrideControlPath();
}
