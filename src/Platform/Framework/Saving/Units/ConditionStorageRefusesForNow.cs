namespace Zorvane.Runtime.VisualScripting;

[ContentName("StorageRefusesForNow")]
[Category("Saving/Storage Refuses For Now")]
[Description(
    "Returns true if the device's last answer was a refusal that can pass while the game runs, as when another program holds the file or the disk is full; the next use that it grants makes it false (for a full disk, a read-only folder or another copy of the game, the next write that it grants), so a screen can try again"
)]
[Keywords("Locked", "Full", "Read-only", "Retry", "Device")]
[Icon(typeof(IconDisk), ThemeColor.Yellow, typeof(HourglassOverlay))]
public sealed class ConditionStorageRefusesForNow : Condition
{
    protected override bool Test(SelfTargetPair pair) => StorageTrouble.IsRefusingForNow;
}
