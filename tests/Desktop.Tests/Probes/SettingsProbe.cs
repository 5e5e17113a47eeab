using static SDL.SDL3;

namespace Zorvane.Tests.DesktopTests;

/// <summary>Makes the settings that content cannot, and reports what only the running program can see.</summary>
public sealed class SettingsProbe : Component
{
    private const int REPORT_FRAME = 12;

    /// <summary>The frame rate that dynamic resolution aims at.</summary>
    [Authored]
    private double m_DesiredFrameRate = 60;

    [Authored]
    private int m_TargetFrameRate;

    protected override void OnEnable()
    {
        Quality.Scaling!.MinScreenPercentage = 10f;
        DynamicResolution.SetTargetFramerate(m_DesiredFrameRate);
        (Quality.SyncCount, Quality.TargetFrameRate) = (m_TargetFrameRate > 0 ? 0 : 1, m_TargetFrameRate);
    }

    protected override void OnUpdate()
    {
        if (FrameClock.Frame != REPORT_FRAME)
            return;
        bool isTimed = Host.Current.Find<IGraphicsDevice>()!.LatestTiming?.GpuFrameTime > 0;
        Log.Info($"Probe: {Screen.Width}x{Screen.Height}, saver {(bool)SDL_ScreenSaverEnabled()}, timed {isTimed}");
    }
}
