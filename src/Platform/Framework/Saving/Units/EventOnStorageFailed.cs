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
    /// <summary>Whether a save of the game was on its way when a fault waited to be told.</summary>
    private bool m_WaitedForASave;

    /// <summary>
    /// A fault met before the trigger was there, as at start, waits for it; so does one met while it runs, and one met
    /// while a save of the game is on its way, which says how it ended when it does: a player told of the refusal first
    /// would be told of it twice. If the device has granted by then, nothing is lost and nothing is told.
    /// </summary>
    protected internal override void OnUpdate()
    {
        if (!StorageTrouble.HasUntold || Trigger.IsRunning)
            return;
        if (SaveSystem.Existing?.IsSaving == true)
        {
            m_WaitedForASave = true;
            return;
        }
        bool isPast = m_WaitedForASave && StorageTrouble.Refusal == null;
        m_WaitedForASave = false;
        if (StorageTrouble.TakeUntold() != null && !isPast)
            Fire();
    }
}
