/*
 * Leaves the whole load to the save system and ends when its task does, or at once when there is
 * no save system.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("LoadGame")]
[Category("Saving/Load Game")]
[Description("Opens the scene of the saved game and restores everything that was remembered")]
[Keywords("Continue", "Retry", "Checkpoint")]
[Icon(typeof(IconDisk), ThemeColor.Blue, typeof(ArrowUpOverlay))]
public sealed class InstructionLoadGame : Instruction
{
    protected override Task Run(SelfTargetPair pair) => SaveSystem.Instance?.Load() ?? Task.CompletedTask;
}
