namespace Zorvane.Runtime.Common;

/// <summary>How a value gets to its target. A bare number is the duration.</summary>
public sealed class TransitionSetting
{
    /// <summary>Seconds; 0 applies the target at once.</summary>
    [Authored, ShortForm]
    public float Duration { get; set; }

    [Authored]
    public Easing Easing { get; set; } = Easing.QuadInOut;

    [Authored]
    public TimeMode TimeMode { get; set; }

    [Authored]
    public bool Wait { get; set; } = true;

    public bool IsWaitedFor => Wait && Duration > float.Epsilon;
}
