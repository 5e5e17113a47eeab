/*
 * True when a StorageException stands anywhere in the chain of causes of SaveSystem.LastFailure. A
 * later success leaves that failure in place; a newer failure replaces it.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("SaveIsRefused")]
[Category("Saving/Save Is Refused")]
[Description(
    "Returns true if the save system last failed because the device refused the storage, as when the disk is full or another program holds the file"
)]
[Keywords("Full", "Locked", "Read-only", "Device")]
[Icon(typeof(IconDisk), ThemeColor.Yellow, typeof(CrossOverlay))]
public sealed class ConditionSaveIsRefused : Condition
{
    protected override bool Test(SelfTargetPair pair) => SaveSystem.IsLastFailureARefusal;
}
