/// <summary>Paces frames with a limiter of its own, and trades render scale for frame rate.</summary>
[OnePerObject]
public sealed partial class Optimizer : Component
{
    /// <summary>So high that the host's own cap never waits and only the limiter paces.</summary>
    private const int UNREACHABLE_FRAME_RATE = 9999;

    [Authored]
    public bool useFrameRateCap = true;

    /// <summary>Frames a second to pace to and to measure against. Not above 0, frames are not paced.</summary>
    [Authored]
    public float Rate = 60f;

    [Authored]
    public UiText? OutputForFrameRate;

    [Authored]
    public UiText? RefreshRateOutput;

    [Authored]
    public bool useRefreshRateAsMaxFrameRate;

    /// <summary>Divides the refresh rate when it is 2 or more.</summary>
    [Authored]
    public int ratioOfRefreshRate = 1;

    [Authored]
    public bool useDynamicUpscaler = true;

    [Authored]
    public float startingRenderTarget = 0.8f;

    [Authored]
    public float minRenderScale = 0.5f;

    [Authored]
    public float maxRenderScale = 0.8f;

    /// <summary>The fraction of <see cref="Rate"/> below which the render scale is lowered.</summary>
    [Authored]
    public float minUpscaleThreshold = 0.75f;

    /// <summary>The fraction of <see cref="Rate"/> above which it is raised, unless it is being lowered.</summary>
    [Authored]
    public float maxUpscaleThreshold = 0.55f;

    /// <summary>Step and smoothing rate while the render scale rises.</summary>
    [Authored]
    public float smoothingFactorDecreasing = 0.1f;

    /// <summary>Step and smoothing rate while the render scale falls.</summary>
    [Authored]
    public float smoothingFactorIncreasing = 1f;

    /// <summary>Shows the render scale.</summary>
    [Authored]
    public UiText? Output;

    private bool previousDynamicUpscaler;
    private bool previousFrameRateCap;

    public void setFrameRate(float framerate) => Rate = framerate;

    protected override void OnCreate()
    {
        pipelineAsset = Quality.Scaling;
        if (pipelineAsset is null)
        {
            Log.Error("Failed to find Render Pipeline Asset!", this);
            return;
        }
        previousDynamicUpscaler = useDynamicUpscaler;
        UpdateUpscaler();
    }

    protected override void OnStart()
    {
        (Quality.SyncCount, Quality.TargetFrameRate) = (0, UNREACHABLE_FRAME_RATE);
        currentFrameTime = (float)FrameClock.RealTimeNow;
        previousFrameRateCap = useFrameRateCap;
        StartLoop(ref m_Limiter, LimitFrameRate());
        StartRoutine(ReadRefreshRate());
        Show(OutputForFrameRate, currentFrameTime);
    }

    protected override void OnUpdate()
    {
        if (useDynamicUpscaler != previousDynamicUpscaler)
        {
            previousDynamicUpscaler = useDynamicUpscaler;
            StartLoop(ref m_ScaleLoop, SteerRenderScale());
        }
        if (useFrameRateCap != previousFrameRateCap)
        {
            previousFrameRateCap = useFrameRateCap;
            StartLoop(ref m_Limiter, LimitFrameRate());
        }
    }

    private static void Show<T>(UiText? display, T number)
        where T : struct => display.OrNull()?.Text = EditorTexts.Of(number);

    /// <summary>A loop that does begin takes over from the one before: two limiters would halve the frame rate.</summary>
    private void StartLoop(ref Routine? running, IEnumerator<RoutineWait> steps)
    {
        if (StartRoutine(steps) is not { IsRunning: true } started)
            return;
        running?.Stop();
        running = started;
    }
}
