public sealed partial class Optimizer
{
    /// <summary>Sleeping is not exact, so this last stretch before a frame is spent spinning.</summary>
    private const double SPIN_SECONDS = 0.01;

    private const float REFRESH_RATE_DELAY_SECONDS = 0.1f;

    /// <summary>When the next frame is due, in real seconds. After a slow frame it lags, and frames run free to catch up.</summary>
    private float currentFrameTime;

    private double refreshRate;
    private Routine? m_Limiter;

    private IEnumerator<RoutineWait> LimitFrameRate()
    {
        while (useFrameRateCap)
        {
            yield return RoutineWait.EndOfFrame;
            if (FrameClock.DeltaTime > 0f)
                Show(OutputForFrameRate, (int)(1f / FrameClock.DeltaTime));

            // While nothing is paced the schedule keeps up with the present, so that pacing can start from there.
            if (Rate > 0f)
                WaitUntil(currentFrameTime += 1f / Rate);
            else
                currentFrameTime = (float)FrameClock.RealTimeNow;
        }
    }

    private static void WaitUntil(double realTime)
    {
        ITimeSource clock = Host.Current.Time;
        double remaining = realTime - FrameClock.RealTimeNow;
        double due = clock.Seconds + remaining;
        if (remaining > SPIN_SECONDS)
            clock.Sleep(Math.Floor((remaining - SPIN_SECONDS) * 1000) / 1000);
        if (remaining > 0)
            clock.SpinUntil(due);
    }

    private IEnumerator<RoutineWait> ReadRefreshRate()
    {
        yield return RoutineWait.Seconds(REFRESH_RATE_DELAY_SECONDS);
        refreshRate = Screen.RefreshRate;
        Show(RefreshRateOutput, refreshRate);
        if (useRefreshRateAsMaxFrameRate)
            Rate = (float)refreshRate / Math.Max(ratioOfRefreshRate, 1);
    }
}
