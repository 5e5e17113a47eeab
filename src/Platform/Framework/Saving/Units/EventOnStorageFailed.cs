namespace Zorvane.Runtime.VisualScripting;

[ContentName("OnStorageFailed")]
[Category("Saving/On Storage Failed")]
[Description(
    "Executed once a run for each way in which the device refuses to keep choices and progress, so that the player can be told why"
)]
[Keywords("Error", "Full", "Damaged", "Read-only", "Locked")]
[Icon(typeof(IconDisk), ThemeColor.Yellow, typeof(MinusOverlay))]
public sealed class EventOnStorageFailed : EventUnit
{
    /// <summary>A fault met before the trigger was there, as at start, waits for it; so does one met while it runs.</summary>
    protected internal override void OnUpdate()
    {
        if (StorageTrouble.HasUntold && !Trigger.IsRunning && StorageTrouble.TakeUntold() != null)
            Fire();
    }
}
