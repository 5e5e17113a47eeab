namespace Zorvane.Engine;

/// <summary>A touchscreen's news of one contact, waiting for an input update.</summary>
/// <param name="IsEcho">No news: the contact's touch is listed a second time.</param>
internal readonly record struct ContactReport(
    TouchscreenDevice Touchscreen,
    long ContactId,
    FingerPhase Phase,
    Vector2 Position,
    bool IsEcho = false
)
{
    public bool IsEnd => Phase is FingerPhase.Ended or FingerPhase.Cancelled;

    public bool HasPosition => !float.IsNaN(Position.X) && !float.IsNaN(Position.Y);

    public bool IsAbout(TouchscreenDevice touchscreen, long contactId) =>
        Touchscreen == touchscreen && ContactId == contactId;
}
