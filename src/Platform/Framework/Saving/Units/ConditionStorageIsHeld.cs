/*
 * Asks StorageTrouble.Refusal rather than SaveSystem.LastFailure, so the answer does not depend on
 * a save operation having failed. No refusal, or a fault other than these two, gives false.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("StorageIsHeld")]
[Category("Saving/Storage Is Held")]
[Description(
    "Returns true if the device's last answer was that another program, or another copy of the game, holds the save file: what it holds is not known until it is let go"
)]
[Keywords("Locked", "Busy", "Another Copy", "Device")]
[Icon(typeof(IconDisk), ThemeColor.Yellow, typeof(HourglassOverlay))]
public sealed class ConditionStorageIsHeld : Condition
{
    protected override bool Test(SelfTargetPair pair) =>
        StorageTrouble.Refusal is StorageFault.Locked or StorageFault.InUseByAnotherCopy;
}
