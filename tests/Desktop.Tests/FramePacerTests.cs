using Zorvane.Desktop;

namespace Zorvane.Tests.DesktopTests;

/// <summary>The pacer on a stepped clock, with frames that take 4 ms of work and sleeps that wake half a millisecond late.</summary>
public sealed class FramePacerTests : IDisposable
{
    private const double WORK_SECONDS = 0.004;
    private const double OVERSLEPT_SECONDS = 0.0005;

    private readonly (int, int, double) m_Settings = (Quality.SyncCount, Quality.TargetFrameRate, Screen.RefreshRate);
    private readonly SteppedTime m_Clock = new();

    public void Dispose() => (Quality.SyncCount, Quality.TargetFrameRate, Screen.RefreshRate) = m_Settings;

    /// <summary>With vertical sync on, it aims a fiftieth above the refresh rate, so that it never holds a synced frame back.</summary>
    [Theory]
    [InlineData(0, 60, 20, 20)]
    [InlineData(0, 60, 144, 144)]
    [InlineData(1, 60, 20, 61.2)]
    [InlineData(1, 0, 20, 61.2)]
    [InlineData(2, 120, 20, 61.2)]
    [InlineData(3, 144, 0, 48.96)]
    [InlineData(0, 60, 0, 1 / WORK_SECONDS)]
    public void Frames_come_at_the_target_rate_or_at_that_of_the_display(
        int syncCount,
        double refreshRate,
        int targetFrameRate,
        double expected
    )
    {
        (Quality.SyncCount, Screen.RefreshRate, Quality.TargetFrameRate) = (syncCount, refreshRate, targetFrameRate);

        Assert.Equal(expected, FramesPerSecond(new FramePacer(new Overslept(m_Clock)), 240), 1e-6 * expected);
    }

    [Fact]
    public void A_late_frame_is_not_made_up_for_by_hurried_ones()
    {
        (Quality.SyncCount, Quality.TargetFrameRate) = (0, 20);
        var pacer = new FramePacer(m_Clock);
        pacer.WaitForNextFrame();
        m_Clock.Seconds += 0.5;

        pacer.WaitForNextFrame();
        double resumed = m_Clock.Seconds;
        pacer.WaitForNextFrame();

        Assert.Equal(resumed + 0.05, m_Clock.Seconds, 1e-9);
    }

    /// <summary>Counts from the first frame's start, once the pacer has its schedule.</summary>
    private double FramesPerSecond(FramePacer pacer, int frames)
    {
        pacer.WaitForNextFrame();
        double start = m_Clock.Seconds;
        for (int frame = 0; frame < frames; frame++)
        {
            m_Clock.Seconds += WORK_SECONDS;
            pacer.WaitForNextFrame();
        }
        return frames / (m_Clock.Seconds - start);
    }

    private sealed class Overslept(SteppedTime clock) : ITimeSource
    {
        public double Seconds => clock.Seconds;

        public DateTimeOffset Now => clock.Now;

        public void Sleep(double seconds) => clock.Sleep(seconds + OVERSLEPT_SECONDS);

        public void SpinUntil(double moment) => clock.SpinUntil(moment);
    }
}
