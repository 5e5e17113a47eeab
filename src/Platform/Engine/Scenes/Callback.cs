namespace Zorvane.Engine;

/// <summary>The first four recur, and index the schedule's lists.</summary>
internal enum Callback
{
    FixedUpdate,
    Update,
    LateUpdate,
    DrawDebug,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    FocusGained,
    FocusLost,
    Paused,
    Resumed,
    Quit,
    ParentChanged,
}
