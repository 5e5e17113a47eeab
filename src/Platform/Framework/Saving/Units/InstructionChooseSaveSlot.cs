/*
 * Resolves the slot name when the instruction runs and returns the save system's task as its own.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("ChooseSaveSlot")]
[Category("Saving/Choose Save Slot")]
[Description("Makes later saves and loads mean another game in the same storage")]
[ParameterHelp("Slot", "Any name; a run begins in the slot whose name is empty")]
[Keywords("Profile", "File")]
[Icon(typeof(IconDisk), ThemeColor.Yellow, typeof(DotOverlay))]
public sealed class InstructionChooseSaveSlot : Instruction
{
    [Authored, ShortForm]
    private TextProperty m_Slot = new("");

    public override string Title => $"Choose save slot '{m_Slot}'";

    /// <summary>
    /// Without a save system the slot name is not even read, and the completed task ends the run at
    /// once.
    /// </summary>
    protected override Task Run(SelfTargetPair pair) =>
        SaveSystem.Instance?.ChooseSlot(m_Slot.Get(pair)) ?? Task.CompletedTask;
}
