/*
 * Follows the last failure's causes down to an InvalidDataException or a StorageException marked
 * Damaged, and stops with false at a ContentException.
 */
namespace Zorvane.Runtime.VisualScripting;

[ContentName("SaveIsUnreadable")]
[Category("Saving/Save Is Unreadable")]
[Description(
    "Returns true if the save system last failed because the saved game cannot be read, which only deleting it mends"
)]
[Keywords("Damaged", "Corrupt", "Delete")]
[Icon(typeof(IconDisk), ThemeColor.Red, typeof(CrossOverlay))]
public sealed class ConditionSaveIsUnreadable : Condition
{
    protected override bool Test(SelfTargetPair pair) => SaveSystem.IsStoredGameUnreadable;
}
