/*
 * Has the save system store the settings apart from the game; the volume levels belong to them
 * because SoundSettings answers true to IsSetting.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("SaveSettings")]
[Category("Saving/Save Settings")]
[Description("Saves the volume levels and leaves the saved game as it is")]
[Keywords("Options", "Volume", "Store")]
[Icon(typeof(IconGear), ThemeColor.Green, typeof(ArrowDownOverlay))]
public sealed class InstructionSaveSettings : Instruction
{
    protected override Task Run(SelfTargetPair pair) => SaveSystem.Instance?.StoreSettings() ?? Task.CompletedTask;
}
