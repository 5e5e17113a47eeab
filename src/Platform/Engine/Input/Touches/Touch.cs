namespace Zorvane.Engine;

/// <summary>One contact in one frame. The default value is the empty touch: not valid, and without a finger.</summary>
public readonly record struct Touch
{
    public Finger Finger { get; init; }

    /// <summary>New for every contact, unlike the finger.</summary>
    public int Id { get; init; }

    public FingerPhase Phase { get; init; }

    /// <summary>Screen pixels from the bottom-left corner.</summary>
    public Vector2 ScreenPosition { get; init; }

    public Vector2 StartScreenPosition { get; init; }

    public bool IsValid { get; init; }

    public TouchscreenDevice Touchscreen { get; init; }

    public bool HasEnded => Phase is FingerPhase.Ended or FingerPhase.Cancelled;
}
