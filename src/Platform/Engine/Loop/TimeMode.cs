namespace Zorvane.Engine;

/// <summary>Which of the two clocks something runs on.</summary>
public enum TimeMode
{
    /// <summary>Slowed or stopped by the time scale.</summary>
    Game,
    Real,
}

public static class TimeModes
{
    public static float Now(this TimeMode mode) => mode == TimeMode.Game ? FrameClock.Time : FrameClock.RealTime;

    public static float DeltaTime(this TimeMode mode) =>
        mode == TimeMode.Game ? FrameClock.DeltaTime : FrameClock.RealDeltaTime;
}
