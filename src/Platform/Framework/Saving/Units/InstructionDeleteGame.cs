/*
 * Returns the save system's deletion task as its own, so a failure reaches whoever awaits the run;
 * without a save system the run is already complete.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("DeleteGame")]
[Category("Saving/Delete Game")]
[Description("Deletes the saved game, even one that cannot be read, and keeps the settings")]
[Keywords("Erase", "Clear")]
[Icon(typeof(IconDisk), ThemeColor.Red, typeof(CrossOverlay))]
public sealed class InstructionDeleteGame : Instruction
{
    protected override Task Run(SelfTargetPair pair) => SaveSystem.Instance?.Delete() ?? Task.CompletedTask;
}
