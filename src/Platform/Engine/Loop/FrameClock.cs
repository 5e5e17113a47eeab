namespace Zorvane.Engine;

/// <summary>Game time, which the time scale slows, and real time. All values are seconds and stay put through a frame.</summary>
public static class FrameClock
{
    /// <summary>After a stall the game slows down rather than leaps, and owes a bounded number of fixed steps.</summary>
    internal const double LONGEST_GAME_FRAME = 0.25;

    private static double s_Origin;
    private static double s_GameSeconds;
    private static double s_RealSeconds;
    private static double s_FixedSeconds;
    private static float s_GameDelta;
    private static float s_RealDelta;
    private static float s_FrameScale;

    /// <summary>Game time since start; inside a fixed step, the time of that step.</summary>
    public static float Time { get; private set; }

    /// <summary>Real time since start at the beginning of this frame; inside a fixed step, the time of that step.</summary>
    public static float RealTime { get; private set; }

    /// <summary>The frame time on the game clock; inside a fixed step, <see cref="FixedStep"/>.</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>The frame time on the real clock; inside a fixed step, <see cref="RealFixedStep"/>.</summary>
    public static float RealDeltaTime { get; private set; }

    /// <summary>The length of a fixed step in game time.</summary>
    public static float FixedStep { get; private set; }

    /// <summary>How long the latest fixed step lasts in real time.</summary>
    public static float RealFixedStep { get; private set; }

    /// <summary>The real time of the latest fixed step.</summary>
    public static float RealFixedTime { get; private set; }

    public static bool IsInFixedStep { get; private set; }

    /// <summary>0 while the first scene is created, 1 in the first frame.</summary>
    public static int Frame { get; private set; }

    /// <summary>Takes effect from the next frame. Never negative.</summary>
    public static float TimeScale
    {
        get;
        set => field = value > 0f ? MathF.Min(value, 100f) : 0f;
    }

    /// <summary>Real time since start, read from the host at the moment of the call.</summary>
    public static double RealTimeNow => Host.Current.Time.Seconds - s_Origin;

    internal static void Reset(float fixedStep)
    {
        s_Origin = Host.Current.Time.Seconds;
        s_GameSeconds = s_RealSeconds = s_FixedSeconds = 0;
        s_GameDelta = s_RealDelta = RealFixedTime = 0f;
        FixedStep = RealFixedStep = fixedStep;
        TimeScale = s_FrameScale = 1f;
        Frame = 0;
        ShowFrame();
    }

    internal static void BeginFrame()
    {
        double now = RealTimeNow;
        double gameDelta = Math.Min(now - s_RealSeconds, LONGEST_GAME_FRAME) * TimeScale;
        s_RealDelta = (float)(now - s_RealSeconds);
        s_GameDelta = (float)gameDelta;
        s_RealSeconds = now;
        s_GameSeconds += gameDelta;
        s_FrameScale = TimeScale;
        Frame++;
        ShowFrame();
    }

    /// <summary>Shows the next fixed step if one is due, and otherwise the frame again.</summary>
    internal static bool TryBeginFixedStep()
    {
        // The slack keeps a frame time equal to the step from alternating between none and two.
        if (s_FrameScale == 0f || s_FixedSeconds + FixedStep > s_GameSeconds + 1e-6)
        {
            ShowFrame();
            return false;
        }

        s_FixedSeconds += FixedStep;
        IsInFixedStep = true;
        Time = (float)s_FixedSeconds;
        DeltaTime = FixedStep;
        RealTime = RealFixedTime = (float)(s_RealSeconds - Math.Max(s_GameSeconds - s_FixedSeconds, 0) / s_FrameScale);
        RealDeltaTime = RealFixedStep = FixedStep / s_FrameScale;
        return true;
    }

    private static void ShowFrame()
    {
        IsInFixedStep = false;
        Time = (float)s_GameSeconds;
        RealTime = (float)s_RealSeconds;
        DeltaTime = s_GameDelta;
        RealDeltaTime = s_RealDelta;
    }
}
