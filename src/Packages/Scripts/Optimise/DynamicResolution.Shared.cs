public sealed partial class DynamicResolution
{
    private static double DesiredFrameRate;

    /// <summary>In milliseconds.</summary>
    private static double DesiredFrameTime;

    /// <summary>From 0, the renderer's least screen percentage, to 1, its greatest.</summary>
    private static float CurrentScaleFactor;

    /// <summary>
    /// False until the scaler is registered; until then OnUpdate leaves the scale alone.
    /// </summary>
    private static bool CanUpdate;
    private static bool SystemEnabled;
    private static bool PlatformSupported;
    private static bool HasDoneOneTimeInit;
    private static uint FramesUntilInit;

    /// <summary>
    /// Has no effect once OnStart has found the platform unsupported.
    /// </summary>
    public static void Enable() => SystemEnabled |= PlatformSupported;

    public static void Disable()
    {
        if (!PlatformSupported)
            return;
        SystemEnabled = false;
        // Updates stop here, so without this the renderer would stay at the last lowered scale.
        ResetScale();
    }

    public static void ResetScale() => CurrentScaleFactor = 1f;

    public static bool IsSupportedOnPlatform() => PlatformSupported;

    public static bool IsEnabled() => SystemEnabled;

    public static double GetTargetFramerate() => DesiredFrameRate;

    /// <summary>
    /// A target of 60 gives 1000 / 60 = 16.67 ms. The factor was fitted to the old target, so it
    /// starts again from 1.
    /// </summary>
    public static void SetTargetFramerate(double target)
    {
        (DesiredFrameRate, DesiredFrameTime) = (target, 1000 / target);
        ResetScale();
    }

    public static float ScalerDelegate() => CurrentScaleFactor;

    private static void RegisterScalerWhenDue()
    {
        // With FramesUntilInit at 1, the first call only counts down and the second registers. The
        // second decrement wraps the uint, which does no harm because the done flag is tested
        // first.
        if (HasDoneOneTimeInit || FramesUntilInit-- > 0)
            return;
        Quality.Scaling?.DynamicScaler = ScalerDelegate;
        CanUpdate = HasDoneOneTimeInit = true;
    }

    [OnLoad(LoadPhase.Earliest)]
    private static void Reset()
    {
        SetTargetFramerate(60);
        SystemEnabled = PlatformSupported = true;
        CanUpdate = HasDoneOneTimeInit = false;
        FramesUntilInit = 1;
    }
}
