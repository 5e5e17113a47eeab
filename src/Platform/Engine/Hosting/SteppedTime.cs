namespace Zorvane.Engine;

/// <summary>A clock that moves only when its host, or the game by sleeping, moves it: for runs without a window.</summary>
public sealed class SteppedTime : ITimeSource
{
    public double Seconds { get; set; }

    /// <summary>The calendar's reading at second 0.</summary>
    public DateTimeOffset Epoch { get; set; } = new(2026, 3, 4, 12, 0, 0, TimeSpan.Zero);

    public DateTimeOffset Now => Epoch.AddSeconds(Seconds);

    public void Sleep(double seconds) => Seconds += Math.Max(seconds, 0);

    public void SpinUntil(double moment) => Seconds = Math.Max(Seconds, moment);
}
