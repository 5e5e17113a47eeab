namespace Zorvane.Runtime.Behavior;

/// <summary>When a processor runs an iteration.</summary>
public enum UpdateTime
{
    EveryFrame,

    /// <summary>Measured in real time, so the time scale does not slow it.</summary>
    Interval,

    /// <summary>Only when asked to.</summary>
    Manual,
}
