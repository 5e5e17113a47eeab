namespace Zorvane.Engine;

/// <summary>Where a touch stands in the current frame.</summary>
public enum FingerPhase
{
    None,
    Began,
    Moved,
    Ended,
    Cancelled,
    Stationary,
}
