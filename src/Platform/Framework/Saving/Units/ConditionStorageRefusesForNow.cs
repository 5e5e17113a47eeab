namespace Zorvane.Runtime.VisualScripting;

[ContentName("StorageRefusesForNow")]
[Category("Saving/Storage Refuses For Now")]
[Description(
    "Returns true if the device's last answer was a refusal that can pass while the game runs, as when another program holds the file or the disk is full; the next use that it grants makes it false (for a full disk, a read-only folder or another copy of the game, the next write that it grants), so a screen can try again. With Looks Again on, the device is first looked at again without writing: a full disk that has been given room, or a folder that the other copy has let go of, then refuses no more"
)]
[Keywords("Locked", "Full", "Read-only", "Retry", "Device")]
[Icon(typeof(IconDisk), ThemeColor.Yellow, typeof(HourglassOverlay))]
public sealed class ConditionStorageRefusesForNow : Condition
{
    /// <summary>
    /// On, the device is first looked at again without writing, as before a reminder of the refusal: a full disk that
    /// has been given room, or a folder that the other copy has let go of, then no longer refuses.
    /// </summary>
    [Authored]
    private bool m_LooksAgain;

    protected override bool Test(SelfTargetPair pair)
    {
        if (m_LooksAgain)
            StorageTrouble.LookAgain();
        return StorageTrouble.IsRefusingForNow;
    }
}
