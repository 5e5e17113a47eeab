namespace Zorvane.Desktop;

/// <summary>Holds frames to the target rate, and to the refresh rate where the driver ignores vertical sync.</summary>
internal sealed class FramePacer(ITimeSource clock)
{
    /// <summary>Aims a little early, so that it never waits where vertical sync does work.</summary>
    private const double SYNC_MARGIN = 1.02;

    private double m_DueSeconds;

    public void WaitForNextFrame()
    {
        double rate =
            Quality.SyncCount > 0 ? Screen.RefreshRate / Quality.SyncCount * SYNC_MARGIN : Quality.TargetFrameRate;
        double now = clock.Seconds;
        m_DueSeconds = rate > 0 ? Math.Max(m_DueSeconds + 1 / rate, now) : now;
        if (m_DueSeconds > now)
            clock.Sleep(m_DueSeconds - now);
    }
}
