/*
 * Passes on the save system's own task, so that a failed save surfaces to whoever awaits the run
 * instead of being swallowed here.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("SaveGame")]
[Category("Saving/Save Game")]
[Description("Saves the game and the settings. The list goes on only if that worked")]
[Keywords("Checkpoint", "Store", "Progress")]
[Icon(typeof(IconDisk), ThemeColor.Green, typeof(ArrowDownOverlay))]
public sealed class InstructionSaveGame : Instruction
{
    protected override Task Run(SelfTargetPair pair) => SaveSystem.Instance?.Save() ?? Task.CompletedTask;
}
