using static SDL.SDL3;

namespace Zorvane.Tests.DesktopTests;

/// <summary>Asks for screen and quality settings from inside the running program, and reports what only it can see.</summary>
public sealed class SettingsProbe : Component
{
    private const int REPORT_FRAME = 12;

    [Authored]
    private float m_RenderScale = 1f;

    [Authored]
    private float? m_DynamicFactor;

    [Authored]
    private int m_TargetFrameRate;

    [Authored]
    private ScreenOrientation m_Orientation = ScreenOrientation.Automatic;

    [Authored]
    private bool m_KeepScreenOn;

    protected override void OnEnable()
    {
        Quality.Scaling = new RenderScaling { RenderScale = m_RenderScale, MinScreenPercentage = 10f };
        if (m_DynamicFactor is float factor)
            Quality.Scaling.DynamicScaler = () => factor;
        (Quality.SyncCount, Quality.TargetFrameRate) = (m_TargetFrameRate > 0 ? 0 : 1, m_TargetFrameRate);
        Screen.Orientation = m_Orientation;
        Screen.SleepTimeout = m_KeepScreenOn ? Screen.NEVER_SLEEP : Screen.SYSTEM_SLEEP_TIMEOUT;
    }

    protected override void OnUpdate()
    {
        if (FrameClock.Frame != REPORT_FRAME)
            return;
        bool isTimed = Host.Current.Find<IGraphicsDevice>()!.LatestTiming?.GpuFrameTime > 0;
        Log.Info($"Probe: {Screen.Width}x{Screen.Height}, saver {(bool)SDL_ScreenSaverEnabled()}, timed {isTimed}");
    }
}
